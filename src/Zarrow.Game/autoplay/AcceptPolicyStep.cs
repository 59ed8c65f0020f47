using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Autoplay;

/// <summary>At the first start, accepts the privacy policy once its popup is shown.</summary>
public sealed class AcceptPolicyStep : IMenuBotStep
{
    public Button? Pick(Scene scene) =>
        scene.FindComponent<AsyncSceneLoader>() is { privacyPopup.ActiveInHierarchy: true } loader ? loader.acceptButton : null;
}
