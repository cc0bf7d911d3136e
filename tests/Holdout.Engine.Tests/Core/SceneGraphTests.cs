/*
 * Checks how objects come into being, move with their parents and go away, seen from game code.
 * Counter records the value it had in Awake and can run a test's callback in Update, which lets
 * tests load scenes or deactivate objects in the middle of a frame. Destruction and scene swaps
 * take effect only when the frame ends, so most tests step the host before looking at the result.
 */
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.Core;

[Collection("World")]
public class SceneGraphTests
{
    private sealed class Counter : MonoBehaviour
    {
        public static int awakes;
        public int value;
        /// <summary>
        /// Stays -1 until Awake runs, so a missing Awake cannot pass for a value of 0.
        /// </summary>
        public int valueAtAwake = -1;
        public Action? onUpdate;
        protected override void Awake() { awakes++; valueAtAwake = value; }
        protected override void Update() => onUpdate?.Invoke();
    }

    [Fact]
    public void Prefab_fields_are_set_before_awake_and_resources_answer_null_when_missing()
    {
        using var host = new HeadlessHost();
        var prefab = new Prefab("thing", () =>
        {
            var go = new GameObject("thing");
            // The value is assigned after AddComponent returns, so Awake must be held back until
            // the prefab's factory is done for it to see 7.
            go.AddComponent<Counter>().value = 7;
            return go;
        });
        Resources.RegisterTransient("Test/Thing", prefab);
        var made = EngineObject.Instantiate(Resources.Load<Prefab>("Test/Thing")!, new Vector3(2, 3, 0), Quaternion.identity);
        Assert.Equal(7, made.GetComponent<Counter>()!.valueAtAwake);
        Assert.Equal(new Vector3(2, 3, 0), made.transform.position);
        Assert.Null(Resources.Load<Prefab>("Test/Missing"));
        Assert.Null(Resources.Load<Sprite>("Test/Thing")); // wrong type is missing too
    }

    [Fact]
    public void Scene_load_swaps_objects_at_frame_end_and_keeps_persistent_ones()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("A", () => new GameObject("inA"));
        SceneManager.Register("B", () => new GameObject("inB"));
        // Swaps at once, unlike LoadScene, so the objects made below belong to scene A.
        World.LoadSceneNow("A");
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        // Never marked persistent itself; it survives because its parent is.
        var child = new GameObject("child");
        child.transform.SetParent(keeper.transform);

        var probe = new GameObject("probe").AddComponent<Counter>();
        probe.onUpdate = () =>
        {
            SceneManager.LoadScene("B");
            Assert.NotNull(GameObject.Find("inA")); // not yet
        };
        host.Step();
        Assert.Equal("B", SceneManager.activeSceneName);
        Assert.Null(GameObject.Find("inA"));
        Assert.NotNull(GameObject.Find("inB"));
        Assert.True(keeper != null && child != null);
        // The probe asked for the load but was an ordinary object of scene A, so it goes with it.
        Assert.True(probe == null);
    }

    [Fact]
    public void World_transform_follows_parent_rotation_and_scale()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        child.transform.localPosition = new Vector3(1, 0, 0);
        parent.transform.position = new Vector3(5, 5, 2);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        parent.transform.localScale = new Vector3(2, 2, 1);
        // Local (1, 0) is scaled to (2, 0), turned by 90 degrees to (0, 2) and moved by (5, 5),
        // giving (5, 7).
        var p = child.transform.position;
        Assert.Equal(5f, p.x, 4);
        Assert.Equal(7f, p.y, 4);
        Assert.Equal(2f, p.z, 4);
        // The way back: the offset (-2, 0) turned by -90 degrees is (0, 2), and halved by the
        // scale it is (0, 1).
        child.transform.position = new Vector3(3, 5, 2);
        Assert.Equal(0f, child.transform.localPosition.x, 4);
        Assert.Equal(1f, child.transform.localPosition.y, 4);

        // reparent keeping world position
        child.transform.SetParent(null);
        Assert.Equal(3f, child.transform.position.x, 4);
        Assert.Equal(5f, child.transform.position.y, 4);
    }

    [Fact]
    public void Deactivating_inside_the_update_loop_is_safe_and_skips_the_rest_of_the_frame()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").AddComponent<Counter>();
        var b = new GameObject("b").AddComponent<Counter>();
        int bUpdates = 0;
        // a was created first and updates first, so b is switched off before its turn in the same
        // frame. The spawned object also grows the world while the loop is running.
        a.onUpdate = () => { b.gameObject.SetActive(false); new GameObject("spawned").AddComponent<Counter>(); };
        b.onUpdate = () => bUpdates++;
        host.Step();
        Assert.Equal(0, bUpdates);
        b.gameObject.SetActive(true);
        // Otherwise a would switch b off again before it could update.
        a.onUpdate = null;
        host.Step();
        Assert.Equal(1, bUpdates);
    }

    [Fact]
    public void Destroyed_objects_compare_equal_to_null()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("x");
        var c = go.AddComponent<Counter>();
        EngineObject.Destroy(go);
        host.Step();
        // The variable still holds a reference; the engine's own equality and bool conversion
        // report the object as gone.
        Assert.True(go == null);
        Assert.True(c == null);
        Assert.False(go);
    }
}
