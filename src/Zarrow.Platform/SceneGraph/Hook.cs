/*
 * Selects the method Lifecycle.Call invokes and names it in reports.
 */
namespace Zarrow.Platform.SceneGraph;

internal enum Hook
{
    Create,
    Activate,
    Start,
    Update,
    LateUpdate,
    Deactivate,
    Destroyed,
}
