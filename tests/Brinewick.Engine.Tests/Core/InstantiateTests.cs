/*
 * Covers copying of object trees: which references move to the copy, which stay shared, when the
 * copy wakes and where it is placed. BuildTemplate supplies a small tree plus one object outside
 * it, and Holder carries a field for each case the copier has to tell apart. The two probes record
 * what they see during Awake and the copy hook, so the order of those calls can be checked
 * afterwards.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tests.Core;

public sealed class InstantiateTests : IDisposable
{
    /// <summary>
    /// Scene objects need a live runtime. xUnit creates the class anew for each test, so this field
    /// gives every test its own before the body runs.
    /// </summary>
    private readonly GameRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    /// <summary>Plain data shared by reference; copies are expected to keep pointing at the same instance.</summary>
    public sealed class Settings
    {
        public int Speed;
    }

    /// <summary>A component with one field of every kind the copier treats differently.</summary>
    public sealed class Holder : Component
    {
        public int Count;
        public string Label = "";
        public Vector3 Offset;
        public GameObject? g_Inside;
        public GameObject? g_Outside;
        public Transform? t_Inside;
        public Holder? _sibling;
        public List<Transform> lst_Points = [];
        public GameObject[] g_Items = [];
        public int[] Numbers = [];
        public Settings? Shared;
        public Action? OnClick;
        public List<Action> Handlers = [];
        /// <summary>
        /// The copy keeps the initial -1 even though the template is set to 99.
        /// </summary>
        [NotCopied] public int Cache = -1;
        /// <summary>
        /// Set through Secret, so the copy test also shows that private fields are carried over.
        /// </summary>
        private int _secret;
        public int ClickCount;

        public int Secret
        {
            get => _secret;
            set => _secret = value;
        }

        public void Click() => ClickCount++;
    }

    /// <summary>Records, in Awake, whether the rest of the copy was already in place.</summary>
    public sealed class AwakeProbe : Component
    {
        public Holder? _holder;
        public bool SawFinishedCopy;
        public bool HookRan;

        /// <summary>
        /// True only if the reference was set, the Holder's own value was copied and its parent is
        /// this object. A missing holder gives false and does not throw.
        /// </summary>
        protected override void Awake() => SawFinishedCopy = _holder is { Count: 7 } && _holder.transform.parent == transform;
    }

    public sealed class HookedProbe : Component, ICopyHook
    {
        public GameObject? g_Target;
        public GameObject? ResolvedTarget;
        public bool AwakeRanBeforeHook;
        /// <summary>
        /// Not copied because a template that is already awake would hand its true to the copy, and
        /// the hook would then seem to run after Awake.
        /// </summary>
        [NotCopied] private bool _awoken;

        public void OnCopied(Component original, CopyMap map)
        {
            AwakeRanBeforeHook = _awoken;
            // The map leads from an object in the template to its counterpart in the copy.
            ResolvedTarget = map.Resolve(((HookedProbe)original).g_Target!);
        }

        protected override void Awake() => _awoken = true;
    }

    /// <summary>
    /// Builds visitor &gt; body &gt; point, with two Holders on body. Only the first is filled in;
    /// the second serves as its sibling reference. The object named outside stays a separate root,
    /// so references to it must survive copying unchanged.
    /// </summary>
    private static (GameObject Template, Holder Holder, GameObject Outside) BuildTemplate()
    {
        var outside = new GameObject("outside");
        var template = new GameObject("visitor");
        var body = new GameObject("body");
        body.transform.SetParent(template.transform);
        body.transform.localPosition = new Vector3(0, 12, 0);
        var point = new GameObject("point");
        point.transform.SetParent(body.transform);

        var holder = body.AddComponent<Holder>();
        holder.Count = 7;
        holder.Label = "seven";
        holder.Offset = new Vector3(1, 2, 3);
        holder.g_Inside = point;
        holder.g_Outside = outside;
        holder.t_Inside = point.transform;
        // One entry inside the tree and one outside show that list items are remapped one by one.
        holder.lst_Points = [point.transform, outside.transform];
        holder.g_Items = [template, outside];
        holder.Numbers = [1, 2, 3];
        holder.Shared = new Settings { Speed = 4 };
        holder.OnClick = holder.Click;
        holder.Handlers = [holder.Click];
        holder.Cache = 99;
        holder.Secret = 5;
        var sibling = body.AddComponent<Holder>();
        holder._sibling = sibling;
        return (template, holder, outside);
    }

    [Fact]
    public void A_copy_remaps_references_inside_the_tree_and_keeps_those_outside()
    {
        var (template, original, outside) = BuildTemplate();

        var copy = GameObject.Instantiate(template);

        var body = copy.transform.Find("body")!;
        var point = body.Find("point")!;
        // Index 0 is the filled Holder, since components keep the order in which they were added.
        var holder = body.GetComponents<Holder>()[0];
        Assert.NotSame(original, holder);
        Assert.Equal("visitor", copy.name);
        Assert.Equal(new Vector3(0, 12, 0), body.localPosition);
        Assert.Equal((7, "seven", new Vector3(1, 2, 3), 5), (holder.Count, holder.Label, holder.Offset, holder.Secret));
        Assert.Same(point.gameObject, holder.g_Inside);
        Assert.Same(point, holder.t_Inside);
        Assert.Same(outside, holder.g_Outside);
        Assert.Same(body.GetComponents<Holder>()[1], holder._sibling);
        Assert.Equal([point, outside.transform], holder.lst_Points);
        // The list itself must be new, or changing the copy's points would change the template's
        // too.
        Assert.NotSame(original.lst_Points, holder.lst_Points);
        Assert.Equal([copy, outside], holder.g_Items);
        Assert.NotSame(original.g_Items, holder.g_Items);
        Assert.Equal([1, 2, 3], holder.Numbers);
        Assert.NotSame(original.Numbers, holder.Numbers);
        // Settings is neither a component nor a collection, so both Holders point at one instance
        // and a change through either shows in both.
        Assert.Same(original.Shared, holder.Shared);
        Assert.Equal(-1, holder.Cache);
    }

    [Fact]
    public void A_handler_bound_to_a_component_of_the_tree_calls_the_copy()
    {
        var (template, original, _) = BuildTemplate();
        var outsideCalls = 0;
        // This handler is bound to no component of the tree, so the copy must call the very same
        // one.
        original.Handlers.Add(() => outsideCalls++);
        var holder = GameObject.Instantiate(template).transform.Find("body")!.GetComponent<Holder>()!;

        holder.OnClick!();
        holder.Handlers.ForEach(handler => handler());

        // OnClick and the first entry in Handlers each click the copy once, making 2. The added
        // handler accounts for the single outside call.
        Assert.Equal(2, holder.ClickCount);
        Assert.Equal(0, original.ClickCount);
        Assert.Equal(1, outsideCalls);
    }

    [Fact]
    public void Copies_wake_only_after_the_whole_copy_exists_and_the_hooks_ran()
    {
        var template = new GameObject("template");
        // Hidden before the probes are added, so that adding them does not run Awake on the
        // template.
        template.SetActive(false);
        var child = new GameObject("child");
        child.transform.SetParent(template.transform);
        var probe = template.AddComponent<AwakeProbe>();
        var holder = child.AddComponent<Holder>();
        holder.Count = 7;
        probe._holder = holder;
        var hooked = template.AddComponent<HookedProbe>();
        hooked.g_Target = child;

        var inactiveCopy = GameObject.Instantiate(template);
        Assert.False(inactiveCopy.activeSelf);
        // The copy inherits the hidden state, so its Awake has not run and the flag is still
        // false.
        Assert.False(inactiveCopy.GetComponent<AwakeProbe>()!.SawFinishedCopy);

        template.SetActive(true);
        var copy = GameObject.Instantiate(template);
        Assert.True(copy.GetComponent<AwakeProbe>()!.SawFinishedCopy);
        var copiedHook = copy.GetComponent<HookedProbe>()!;
        // The hook must come before Awake, so that Awake can rely on whatever the hook resolved.
        Assert.False(copiedHook.AwakeRanBeforeHook);
        Assert.Same(copy.transform.GetChild(0).gameObject, copiedHook.ResolvedTarget);
    }

    [Fact]
    public void A_copy_goes_under_the_given_parent_with_local_values_or_at_the_given_world_placement()
    {
        var template = new GameObject("template");
        template.transform.localPosition = new Vector3(5, 0, 0);
        var parent = new GameObject("parent").transform;
        parent.localPosition = new Vector3(100, 0, 0);

        var underParent = GameObject.Instantiate(template, parent);
        Assert.Same(parent, underParent.transform.parent);
        // The template's local x of 5 is kept under a parent at 100, giving 105 in the world.
        Assert.Equal(new Vector3(105, 0, 0), underParent.transform.position);

        var placed = GameObject.Instantiate(template, new Vector3(0, 40, 0), Quaternion.Identity, parent);
        // Here the position is a world one: the parent's 100 is not added, and the template's own
        // 5 is dropped.
        Assert.Equal(new Vector3(0, 40, 0), placed.transform.position);

        var root = GameObject.Instantiate(template);
        Assert.Contains(root, _runtime.Scenes.activeScene.rootObjects);
    }

    [Fact]
    public void Instantiating_a_component_returns_the_matching_component_of_the_copy()
    {
        var template = new GameObject("template");
        template.AddComponent<Holder>();
        var second = template.AddComponent<Holder>();
        // The first Holder keeps 0, so a copy with 2 can only be the counterpart of the second.
        second.Count = 2;

        var copy = GameObject.Instantiate(second);

        Assert.NotSame(second, copy);
        Assert.Equal(2, copy.Count);
        // Copying one component copies its whole object, so the result sits beside a copy of the
        // first Holder.
        Assert.Same(copy, copy.gameObject.GetComponents<Holder>()[1]);
    }
}
