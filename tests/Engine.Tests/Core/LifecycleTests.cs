/*
 * Checks the order of component messages and what creation, activation and destruction do to an
 * object. Recorder writes each message it receives to a static log as "name.message", and the
 * tests compare that log after stepping frames. Awake and OnEnable run as soon as an object is
 * active, Start waits for the first frame, and Destroy takes effect at the end of one. Further
 * tests cover exceptions in Update and lookups of inactive objects.
 */
namespace Emberkite.Engine.Tests;

public sealed class LifecycleTests : HeadlessTest
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Log = [];

        public string Id { get; set; } = "";

        protected internal override void Awake() => Log.Add($"{Name}.Awake");
        protected internal override void OnEnable() => Log.Add($"{Name}.OnEnable");
        protected internal override void Start() => Log.Add($"{Name}.Start");
        protected internal override void Update() => Log.Add($"{Name}.Update");
        protected internal override void LateUpdate() => Log.Add($"{Name}.LateUpdate");
        protected internal override void OnDisable() => Log.Add($"{Name}.OnDisable");
        protected internal override void OnDestroy() => Log.Add($"{Name}.OnDestroy");
    }

    /// <summary>
    /// The log is static and outlives each test instance, so it has to be emptied before every
    /// test.
    /// </summary>
    public LifecycleTests() => Recorder.Log.Clear();

    [Fact]
    public void Messages_run_in_engine_order_across_a_frame_and_destroy()
    {
        var go = new GameObject("A");
        go.AddComponent<Recorder>();
        // No frame has run yet: both messages are sent from within AddComponent.
        Assert.Equal(["A.Awake", "A.OnEnable"], Recorder.Log);

        Step();
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate"], Recorder.Log);

        Recorder.Log.Clear();
        EngineObject.Destroy(go);
        Assert.True(go); // still alive until the end of the frame
        Assert.True(go.IsAlive());
        Step();
        // The object gets a full last frame of updates before it is disabled and destroyed.
        Assert.Equal(["A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"], Recorder.Log);
        // The variable still holds a reference; the engine's own == and bool conversion treat a
        // destroyed object as null.
        Assert.True(go == null);
        Assert.False(go);
        Assert.False(go.IsAlive());
        // A plain null must also be answered with false instead of throwing.
        Assert.False(((GameObject?)null).IsAlive());
    }

    [Fact]
    public void Awake_waits_for_first_activation_and_runs_once()
    {
        var parent = new GameObject("P");
        parent.SetActive(false);
        // The child itself is not switched off; only its parent keeps it inactive, and that must
        // be enough to hold back Awake.
        var child = new GameObject("C", ui: false, parent.Transform);
        child.AddComponent<Recorder>();
        Assert.Empty(Recorder.Log);

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        // The second activation repeats OnEnable but not Awake. Start is absent because no frame
        // was stepped.
        Assert.Equal(["C.Awake", "C.OnEnable", "C.OnDisable", "C.OnEnable"], Recorder.Log);
    }

    [Fact]
    public void Disabled_component_is_awoken_but_not_enabled_started_or_updated()
    {
        var go = new GameObject("P");
        go.SetActive(false);
        var recorder = go.AddComponent<Recorder>();
        // Set while the object is inactive, so the component is already disabled when Awake
        // becomes due.
        recorder.Enabled = false;
        go.SetActive(true);
        Step(2);
        Assert.Equal(["P.Awake"], Recorder.Log);

        // Start was held back through two frames and must come now, ahead of the first Update.
        recorder.Enabled = true;
        Step();
        Assert.Equal(["P.Awake", "P.OnEnable", "P.Start", "P.Update", "P.LateUpdate"], Recorder.Log);
    }

    [Fact]
    public void Destroying_a_parent_destroys_children_and_detaches_from_tree()
    {
        var parent = new GameObject("P");
        var child = new GameObject("C", ui: false, parent.Transform);
        var recorder = child.AddComponent<Recorder>();
        // Just the parent is passed to Destroy; the child and its component must go with it.
        EngineObject.Destroy(parent);
        Step();
        Assert.True(child == null);
        Assert.True(recorder == null);
        Assert.False(recorder.IsAlive());
        Assert.Contains("C.OnDestroy", Recorder.Log);
        Assert.DoesNotContain(parent, SceneManager.ActiveScene.RootObjects);
    }

    [Fact]
    public void Exception_in_one_update_is_logged_and_others_still_run()
    {
        // Created before B, so a throw that broke off the update pass would show up as a missing
        // "B.Update".
        var faulty = new GameObject("F").AddComponent<Faulty>();
        new GameObject("B").AddComponent<Recorder>();
        using var log = Debug.Capture();
        Step();
        Assert.Contains("B.Update", Recorder.Log);
        Assert.Contains(log.Errors, e => e.Contains("boom"));
        // Throwing in Update must not cost the object its life.
        Assert.True(faulty);
    }

    private sealed class Faulty : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Find_by_name_tag_and_type_sees_only_active_objects_unless_asked()
    {
        var root = new GameObject("Root");
        var hidden = new GameObject("Hidden", ui: false, root.Transform) { Tag = "Secret" };
        hidden.AddComponent<Recorder>();
        // The object is hidden after its component was added, so the lookups fail because of its
        // state and not because it was never registered.
        hidden.SetActive(false);
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Null(GameObject.FindWithTag("Secret"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        Assert.NotNull(EngineObject.FindObjectOfType<Recorder>(includeInactive: true));
        hidden.SetActive(true);
        Assert.Same(hidden, GameObject.FindWithTag("Secret"));
        Assert.Same(hidden, root.Transform.Find("Hidden")!.GameObject);
    }
}
