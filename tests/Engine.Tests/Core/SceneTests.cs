/*
 * Checks scene loading, unloading and object ownership through SceneManager. The constructor
 * registers two scenes whose builders each make one root object with a Marker, and Marker notes
 * the name of its object when destroyed. Async loads and unloads finish only as frames are
 * stepped, so the tests call Step before looking at the result.
 */
namespace Emberkite.Engine.Tests;

public sealed class SceneTests : HeadlessTest
{
    private sealed class Marker : Behaviour
    {
        /// <summary>
        /// Static, so the list is shared between tests; the constructor empties it before each one.
        /// </summary>
        public static readonly List<string> Destroyed = [];

        protected internal override void OnDestroy() => Destroyed.Add(Name);
    }

    public SceneTests()
    {
        Marker.Destroyed.Clear();
        SceneManager.Register(0, "Menu", _ => new GameObject("MenuRoot").AddComponent<Marker>());
        SceneManager.Register(1, "Play", _ => new GameObject("PlayRoot").AddComponent<Marker>());
    }

    [Fact]
    public void Additive_swap_loads_the_new_scene_before_unloading_the_old()
    {
        var loaded = new List<string>();
        var unloaded = new List<string>();
        SceneManager.SceneLoaded += (scene, _) => loaded.Add(scene.Name);
        SceneManager.SceneUnloaded += scene => unloaded.Add(scene.Name);
        var menu = SceneManager.LoadScene(0);
        var keeper = new GameObject("Keeper");
        // Keeper is made while Menu is the only scene loaded, and this call is what lets it
        // outlive the unloading of Menu.
        EngineObject.DontDestroyOnLoad(keeper);

        var load = SceneManager.LoadSceneAsync(1, LoadSceneMode.Additive);
        // Starting the load does not finish it; the next frame does.
        Assert.False(load.IsDone);
        Step();
        Assert.True(load.IsDone);
        Assert.NotNull(GameObject.Find("MenuRoot"));
        Assert.NotNull(GameObject.Find("PlayRoot"));

        var unload = SceneManager.UnloadSceneAsync(menu);
        Step();
        Assert.True(unload.IsDone);
        Assert.Null(GameObject.Find("MenuRoot"));
        Assert.NotNull(GameObject.Find("PlayRoot"));
        Assert.True(keeper);
        Assert.Equal(["Menu", "Play"], loaded);
        Assert.Equal(["Menu"], unloaded);
        // Only Menu's marker was destroyed, so the swap left Play's objects alone.
        Assert.Equal(["MenuRoot"], Marker.Destroyed);
        Assert.Equal("Play", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Objects_made_while_a_scene_builds_belong_to_it()
    {
        var scene = SceneManager.LoadScene(1);
        Assert.Same(scene, GameObject.Find("PlayRoot")!.Scene);
        // Made after the build is over, so the child gets its scene from its parent.
        var child = new GameObject("Child", ui: false, GameObject.Find("PlayRoot")!.Transform);
        Assert.Same(scene, child.Scene);
    }

    [Fact]
    public void A_routine_waits_for_an_async_load()
    {
        var done = false;
        IEnumerator<object?> Routine()
        {
            yield return SceneManager.LoadSceneAsync(1);
            done = GameObject.Find("PlayRoot") != null;
        }
        CoroutineRunner.Start(Routine());
        // Two frames are enough for the load to finish and for the routine to resume after it.
        Step(2);
        Assert.True(done);
    }
}
