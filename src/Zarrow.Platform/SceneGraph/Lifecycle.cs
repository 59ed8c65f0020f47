/*
 * Turns changes to scene objects and components into hook calls, and keeps the lists that drive
 * them frame by frame. Creation, activation, enabling and reparenting lead to MakeLive or
 * MakeDormant, which update a component's Live flag and list slots before its hook runs. A frame
 * needs RunStartHooks first, because RunUpdates and RunLateUpdates pass over components not yet
 * started; FinishFrame then destroys queued objects and compacts the lists. Hooks can call back
 * into this class, so Created, Started and Live are set before the matching hook, and conditions
 * are tested again afterwards.
 */
using Zarrow.Platform.Core;

namespace Zarrow.Platform.SceneGraph;

/// <summary>
/// Runs the component hooks: creation, activation, start-up, update, after-update, deactivation and
/// destruction. Lists walked during the frame are never changed in place: removals leave holes, skipped by the
/// walks and compacted at the end of a frame once they make up a quarter of the list (so a crowd whose pooled
/// objects come and go every frame is not copied every frame), and additions are appended and picked up from
/// the next frame.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Runtime runtime;
    /// <summary>
    /// A listed component stores its index here in UpdateSlot, so it can be removed without a
    /// search; null marks a hole.
    /// </summary>
    private readonly List<Component?> updateList = new();
    private readonly List<Component?> lateUpdateList = new();
    private readonly List<Component> startQueue = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<SceneObject> builtObjects = new();
    /// <summary>
    /// Hooks can re-enter these methods, so each walk rents its own list; one shared buffer would
    /// be overwritten by a nested call.
    /// </summary>
    private readonly Stack<List<SceneObject>> listPool = new();
    private int buildDepth;
    private int updateHoles;
    private int lateUpdateHoles;

    public Lifecycle(Runtime runtime)
    {
        this.runtime = runtime;
    }

    public bool IsBuilding => buildDepth > 0;

    /// <summary>
    /// Objects created while building get their hooks only when the outermost build ends. Objects that existed
    /// before the build keep getting theirs at once, even when build code changes them.
    /// </summary>
    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        buildDepth--;
        if (buildDepth > 0)
        {
            return;
        }

        // The hooks below may begin and end builds of their own, which fill and clear
        // builtObjects, so this walk needs a private copy.
        var built = RentList();
        built.AddRange(builtObjects);
        builtObjects.Clear();
        // The flags are cleared for the whole batch before any hook runs. Otherwise a hook that
        // changed a later object of the batch would have that change skipped as still awaiting its
        // build.
        foreach (var sceneObject in built)
        {
            sceneObject.AwaitingBuild = false;
        }

        foreach (var sceneObject in built)
        {
            if (sceneObject.ActiveInHierarchy && !sceneObject.IsDestroyed)
            {
                RunActivationHooks(sceneObject);
            }
        }

        ReturnList(built);
    }

    public void OnObjectCreated(SceneObject sceneObject)
    {
        var parent = sceneObject.Transform.Parent;
        // This relies on the object being attached to its parent already, and on the parent's own
        // state being settled.
        sceneObject.ActiveInHierarchy = sceneObject.ActiveSelf && (parent is null || parent.SceneObject.ActiveInHierarchy);
        if (IsBuilding)
        {
            sceneObject.AwaitingBuild = true;
            builtObjects.Add(sceneObject);
        }
    }

    public void OnComponentAdded(Component component)
    {
        // A component on an inactive or awaiting object needs nothing here: later activation, or
        // EndBuild, walks the object's component list and finds it.
        if (!component.SceneObject.AwaitingBuild && component.SceneObject.ActiveInHierarchy)
        {
            RunActivationHooks(component);
        }
    }

    public void OnComponentEnabledChanged(Component component)
    {
        var sceneObject = component.SceneObject;
        // A component not yet created is left alone because RunActivationHooks reads Enabled
        // itself once the creation hook has run.
        if (sceneObject.AwaitingBuild || component.IsDestroyed || !component.Created || !sceneObject.ActiveInHierarchy)
        {
            return;
        }

        if (component.Enabled && !component.Live)
        {
            MakeLive(component);
        }
        else if (!component.Enabled && component.Live)
        {
            MakeDormant(component);
        }
    }

    public void SetActive(SceneObject sceneObject, bool active)
    {
        if (sceneObject.ActiveSelf == active || sceneObject.IsDestroyed)
        {
            return;
        }

        sceneObject.ActiveSelf = active;
        Refresh(sceneObject);
    }

    public void OnParentChanged(SceneObject sceneObject) => Refresh(sceneObject);

    public void RequestDestroy(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyPending)
        {
            return;
        }

        // The flag keeps a second request from queueing the object twice.
        sceneObject.IsDestroyPending = true;
        destroyQueue.Add(sceneObject);
    }

    /// <summary>
    /// Start-up hooks of live components that have not run theirs, including ones made meanwhile. Every new
    /// component passes through here, with or without a start-up hook, so none gets an update or an
    /// after-update hook in the frame it was made after the start-up point.
    /// </summary>
    public void RunStartHooks()
    {
        // Count is read again on each pass, so components queued by a start hook are started in
        // this same loop.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var component = startQueue[i];
            // Cleared even when the component is no longer live. One disabled before its start is
            // dropped here with Started still false, and MakeLive can queue it again when it is
            // next enabled.
            component.StartQueued = false;
            if (component.Live && !component.Started)
            {
                component.Started = true;
                if (ComponentTypeInfo.For(component.GetType()).HasStart)
                {
                    Call(component, Hook.Start);
                }
            }
        }

        startQueue.Clear();
    }

    public void RunUpdates() => RunList(updateList, Hook.Update);

    public void RunLateUpdates() => RunList(lateUpdateList, Hook.LateUpdate);

    /// <summary>Removes objects destroyed during the frame, then closes the holes in the update lists if they are many.</summary>
    public void FinishFrame()
    {
        // Destruction hooks may request more destruction; those objects join the end of the queue
        // and go in this same loop.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            DestroyNow(destroyQueue[i]);
        }

        destroyQueue.Clear();
        // Compaction moves entries and shortens the list, so it must not happen during RunList,
        // which holds an index and a fixed count.
        Compact(updateList, ref updateHoles, isLate: false);
        Compact(lateUpdateList, ref lateUpdateHoles, isLate: true);
    }

    /// <summary>Tears an object down at once: deactivation hooks, then destruction hooks, depth first.</summary>
    public void DestroyNow(SceneObject sceneObject)
    {
        if (sceneObject.IsDestroyed)
        {
            // Already gone; only make sure it is not left among the scene's roots.
            sceneObject.Transform.DetachForDestroy();
            return;
        }

        if (sceneObject.ActiveInHierarchy)
        {
            // Switching the object off first gives the active part of the subtree its deactivation
            // hooks before any destruction hook runs.
            sceneObject.ActiveSelf = false;
            Refresh(sceneObject);
        }

        var subtree = RentList();
        // Collected after the deactivation hooks, so children they added or moved are taken into
        // account.
        CollectSubtree(sceneObject, subtree);
        foreach (var node in subtree)
        {
            var components = node.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component.IsDestroyed)
                {
                    continue;
                }

                // A deactivation hook may have switched something back on, so a component can
                // still be live here.
                if (component.Live)
                {
                    MakeDormant(component);
                }

                // A component whose creation hook never ran, such as one on an object that was
                // never active, gets no destruction hook.
                if (component.Created)
                {
                    Call(component, Hook.Destroyed);
                }

                component.IsDestroyed = true;
            }
        }

        // Objects are marked only after the subtree's hooks have run, so a destruction hook does
        // not find its own object already marked by this pass.
        foreach (var node in subtree)
        {
            runtime.Routines.StopAllOwnedBy(node);
            node.IsDestroyed = true;
            node.Scene.ForgetTag(node);
        }

        // Only the top object is unlinked; its descendants stay attached beneath it.
        sceneObject.Transform.DetachForDestroy();
        ReturnList(subtree);
    }

    private void Refresh(SceneObject sceneObject)
    {
        var parent = sceneObject.Transform.Parent;
        var target = sceneObject.ActiveSelf && (parent is null || parent.SceneObject.ActiveInHierarchy);
        if (target == sceneObject.ActiveInHierarchy)
        {
            return;
        }

        var changed = RentList();
        // All flags are updated before the first hook, so hooks see the finished state and cannot
        // disturb the walk over child lists.
        CollectChanged(sceneObject, target, changed);
        foreach (var node in changed)
        {
            if (node.AwaitingBuild)
            {
                continue;
            }

            if (target)
            {
                // An earlier hook in this loop may have switched the node off again.
                if (node.ActiveInHierarchy)
                {
                    RunActivationHooks(node);
                }
            }
            else
            {
                RunDeactivationHooks(node);
            }
        }

        ReturnList(changed);
    }

    private static void CollectChanged(SceneObject node, bool parentActive, List<SceneObject> changed)
    {
        var state = node.ActiveSelf && parentActive;
        // An unchanged node ends the descent, since its children's inputs have not changed either.
        // For example, a child with ActiveSelf false under a parent being activated stays false,
        // and its whole branch is skipped.
        if (state == node.ActiveInHierarchy)
        {
            return;
        }

        node.ActiveInHierarchy = state;
        changed.Add(node);
        foreach (var child in node.Transform.ChildList)
        {
            CollectChanged(child.SceneObject, state, changed);
        }
    }

    private static void CollectSubtree(SceneObject node, List<SceneObject> results)
    {
        results.Add(node);
        foreach (var child in node.Transform.ChildList)
        {
            CollectSubtree(child.SceneObject, results);
        }
    }

    private void RunActivationHooks(SceneObject sceneObject)
    {
        var components = sceneObject.ComponentList;
        // The active flag is tested on each step because a hook may deactivate the object, which
        // leaves the remaining components for the next activation.
        for (var i = 0; i < components.Count && sceneObject.ActiveInHierarchy; i++)
        {
            RunActivationHooks(components[i]);
        }
    }

    private void RunActivationHooks(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        // Creation runs once, even for a disabled component, and setting the flag first stops a
        // re-entrant call from repeating it.
        if (!component.Created)
        {
            component.Created = true;
            Call(component, Hook.Create);
        }

        // The creation hook may have disabled, destroyed or already enlivened the component, so
        // everything is tested afresh.
        if (component.Enabled && !component.Live && !component.IsDestroyed && component.SceneObject.ActiveInHierarchy)
        {
            MakeLive(component);
        }
    }

    private void RunDeactivationHooks(SceneObject sceneObject)
    {
        var components = sceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Live && !sceneObject.ActiveInHierarchy)
            {
                MakeDormant(component);
            }
        }

        // Routines are left running if a deactivation hook has made the object active again.
        if (!sceneObject.ActiveInHierarchy)
        {
            runtime.Routines.StopAllOwnedBy(sceneObject);
        }
    }

    private void MakeLive(Component component)
    {
        component.Live = true;
        var info = ComponentTypeInfo.For(component.GetType());
        if (info.HasUpdate)
        {
            component.UpdateSlot = updateList.Count;
            updateList.Add(component);
        }

        if (info.HasLateUpdate)
        {
            component.LateUpdateSlot = lateUpdateList.Count;
            lateUpdateList.Add(component);
        }

        if (!component.Started && !component.StartQueued)
        {
            component.StartQueued = true;
            startQueue.Add(component);
        }

        // The hook comes last so that, if it disables the component, MakeDormant finds the slots
        // filled in and can undo them.
        Call(component, Hook.Activate);
    }

    private void MakeDormant(Component component)
    {
        component.Live = false;
        if (component.UpdateSlot >= 0)
        {
            // Leaving a hole keeps the slots of the other components valid and lets a walk in
            // progress continue.
            updateList[component.UpdateSlot] = null;
            component.UpdateSlot = -1;
            updateHoles++;
        }

        if (component.LateUpdateSlot >= 0)
        {
            lateUpdateList[component.LateUpdateSlot] = null;
            component.LateUpdateSlot = -1;
            lateUpdateHoles++;
        }

        Call(component, Hook.Deactivate);
    }

    private void RunList(List<Component?> list, Hook hook)
    {
        // The count is fixed up front, so a component appended by a hook is not reached in this
        // walk.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is not null && component.Started)
            {
                Call(component, hook);
            }
        }
    }

    private static void Compact(List<Component?> list, ref int holes, bool isLate)
    {
        // With 100 entries, 24 holes are left and 25 trigger compaction. In a list of three the
        // quarter rounds down to 0, so one hole is enough, and the zero test avoids a pointless
        // pass.
        if (holes == 0 || holes < list.Count / 4)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var component = list[read];
            if (component is null)
            {
                continue;
            }

            // The stored slot must follow the move, or MakeDormant would later blank another
            // component's entry.
            if (isLate)
            {
                component.LateUpdateSlot = write;
            }
            else
            {
                component.UpdateSlot = write;
            }

            list[write++] = component;
        }

        // For A, hole, B, C the survivors take slots 0, 1 and 2, and the one leftover entry is cut
        // off.
        list.RemoveRange(write, list.Count - write);
        holes = 0;
    }

    /// <summary>
    /// A throwing hook is reported and the caller carries on with the next component. State set
    /// beforehand stands, so a failed creation or start hook is not retried.
    /// </summary>
    private void Call(Component component, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    component.OnCreate();
                    break;
                case Hook.Activate:
                    component.OnActivate();
                    break;
                case Hook.Start:
                    component.OnStart();
                    break;
                case Hook.Update:
                    component.OnUpdate();
                    break;
                case Hook.LateUpdate:
                    component.OnLateUpdate();
                    break;
                case Hook.Deactivate:
                    component.OnDeactivate();
                    break;
                case Hook.Destroyed:
                    component.OnDestroyed();
                    break;
            }
        }
        catch (Exception exception)
        {
            runtime.ReportException(exception, $"{component.GetType().Name}.{hook}", component.SceneObject);
        }
    }

    private List<SceneObject> RentList() => listPool.Count > 0 ? listPool.Pop() : new List<SceneObject>();

    /// <summary>
    /// The caller must not use the list after this, since the next RentList may hand it out again.
    /// </summary>
    private void ReturnList(List<SceneObject> list)
    {
        list.Clear();
        listPool.Push(list);
    }
}
