/*
 * Checks how TheObjectPoolingManager fills pools from templates and how a PoolingObject hands out,
 * grows and reserves its instances, inside a headless world. A pool treats an inactive instance as
 * free, so the tests act as the game would by switching objects on and off between requests.
 * Template counts its runs in _builds, which separates reuse from construction. Manager
 * instantiates a prefab whose entries are already in the list when Awake runs. The static Instance
 * outlives a test, so it is cleared on both sides of each one.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;
using PoolingObject = Holdout.Game.Foundation.TheObjectPoolingManager.PoolingObject;

namespace Holdout.Game.Tests.Foundation;

[Collection("World")]
public sealed class TheObjectPoolingManagerTests : IDisposable
{
    readonly HeadlessHost _host = new();
    /// <summary>
    /// Raised each time a template runs, so an unchanged number after a request proves that an
    /// existing instance was used.
    /// </summary>
    int _builds;

    /// <summary>
    /// The first manager keeps Instance, so one left over from an earlier test would stop this
    /// test's manager from taking it.
    /// </summary>
    public TheObjectPoolingManagerTests() => TheObjectPoolingManager.Instance = null;

    public void Dispose()
    {
        TheObjectPoolingManager.Instance = null;
        _host.Dispose();
    }

    /// <summary>
    /// The body runs once per built instance and not when the template is declared, so _builds
    /// stays 0 until a pool asks.
    /// </summary>
    Prefab Template(string name) => new(name, () =>
    {
        _builds++;
        return new GameObject(name);
    });

    // Built the way scene content builds it: fields are set inside the template, Awake follows.
    static TheObjectPoolingManager Manager(params PoolingObject[] entries)
    {
        var prefab = new Prefab("ObjectPooling", () =>
        {
            var go = new GameObject("ObjectPooling");
            var m = go.AddComponent<TheObjectPoolingManager>();
            m.LIST_POOLING_OBECJT.AddRange(entries);
            return go;
        });
        return EngineObject.Instantiate(prefab).GetComponent<TheObjectPoolingManager>()!;
    }

    [Fact]
    public void Creation_fills_each_pool_with_parked_inactive_instances()
    {
        var m = Manager(new PoolingObject(POOLING_OBJECT.bullet, Template("bullet"), 3),
                        new PoolingObject(POOLING_OBJECT.text_blood, Template("text"), 2));

        Assert.Same(m, TheObjectPoolingManager.Instance);
        Assert.Equal(2, m.iTotalObjectPooling);
        // 3 bullets and 2 texts make 5 builds, all done on creation and before any request.
        Assert.Equal(5, _builds);

        PoolingObject pool = m.GetObjectPooling(POOLING_OBJECT.bullet)!;
        Assert.Equal(3, pool.iTotalObject);
        // Three distinct entries rule out one instance being listed three times.
        Assert.Equal(3, pool.LIST_POOL.Distinct().Count());
        foreach (GameObject? o in pool.LIST_POOL)
        {
            Assert.NotNull(o);
            Assert.False(o!.activeSelf);
            Assert.Equal(new Vector3(100f, 100f, 0f), o.transform.position);
        }
    }

    [Fact]
    public void A_miss_grows_the_pool_by_one_and_landed_objects_are_reused_in_list_order()
    {
        var m = Manager(new PoolingObject(POOLING_OBJECT.bullet, Template("bullet"), 3));
        PoolingObject pool = m.GetObjectPooling(POOLING_OBJECT.bullet)!;

        var inFlight = new List<GameObject>();
        // Four requests meet a pool of three. Activating each object makes the next request pass
        // over it, so the fourth finds nothing free and is built and appended at index 3.
        for (int i = 0; i < 4; i++)
        {
            GameObject b = pool.GetObject();
            b.SetActive(true);
            inFlight.Add(b);
        }
        Assert.Equal(4, pool.iTotalObject);
        Assert.Equal(4, pool.LIST_POOL.Count);
        Assert.Same(pool.LIST_POOL[3], inFlight[3]);
        Assert.Equal(4, inFlight.Distinct().Count());
        Assert.Equal(new Vector3(100f, 100f, 0f), inFlight[3].transform.position);
        Assert.Equal(4, _builds);

        foreach (GameObject b in inFlight) b.SetActive(false); // all landed
        _host.Step();

        GameObject next = pool.GetObject();
        Assert.Same(pool.LIST_POOL[0], next);
        next.SetActive(true);
        Assert.Same(pool.LIST_POOL[1], pool.GetObject());

        // The request above returned index 1 without activating it, so it is switched on by hand.
        // With 0 to 2 busy, the next free instance is index 3.
        pool.LIST_POOL[1]!.SetActive(true);
        pool.LIST_POOL[2]!.SetActive(true);
        Assert.Same(pool.LIST_POOL[3], pool.GetObject());
        Assert.Equal(4, _builds); // reuse builds nothing
    }

    /// <summary>
    /// GetObject does not mark an instance as taken. A caller has to activate it before the next
    /// request, or both requests share one object.
    /// </summary>
    [Fact]
    public void Two_requests_without_activating_return_the_same_instance()
    {
        var m = Manager(new PoolingObject(POOLING_OBJECT.main_exploison, Template("boom"), 1));
        PoolingObject pool = m.GetObjectPooling(POOLING_OBJECT.main_exploison)!;

        GameObject first = pool.GetObject();
        Assert.Same(first, pool.GetObject());
        Assert.Equal(1, pool.iTotalObject);
    }

    /// <summary>
    /// A count of 0 still registers the kind, so the lookup succeeds and the first request builds
    /// the instance, handing it over inactive.
    /// </summary>
    [Fact]
    public void An_empty_authored_pool_makes_its_first_instance_on_request()
    {
        var m = Manager(new PoolingObject(POOLING_OBJECT.freeze_range, Template("range"), 0));
        PoolingObject pool = m.GetObjectPooling(POOLING_OBJECT.freeze_range)!;
        Assert.Equal(0, _builds);

        GameObject o = pool.GetObject();
        Assert.False(o.activeSelf);
        Assert.Equal(1, pool.iTotalObject);
        Assert.Same(o, pool.LIST_POOL[0]);
    }

    [Fact]
    public void A_second_template_for_a_kind_is_an_error_and_a_missing_kind_gives_nothing()
    {
        var m = Manager(new PoolingObject(POOLING_OBJECT.bullet, Template("bullet_a"), 1));
        Assert.Null(m.GetObjectPooling(POOLING_OBJECT.bullet_bezier_of_zombie));

        // added later, or authored twice: either way the second one is refused
        var error = Assert.Throws<InvalidOperationException>(() => m.Register(new PoolingObject(POOLING_OBJECT.bullet, Template("bullet_b"), 1)));
        Assert.Contains("second template for bullet", error.Message);
        // The refused entry must not stay in the list; the original one remains alone.
        Assert.Single(m.LIST_POOLING_OBECJT);
        PoolingObject smoke = m.Register(new PoolingObject(POOLING_OBJECT.smock_of_bazoka, Template("smoke"), 2));
        Assert.Same(smoke, m.GetObjectPooling(POOLING_OBJECT.smock_of_bazoka));
        Assert.Equal(2, smoke.iTotalObject);

        // With two authored entries for one kind, the refusal does not throw out of Manager as it
        // does out of Register. It has to be looked for in World.errors.
        Manager(new PoolingObject(POOLING_OBJECT.text_blood, Template("text_a"), 1), new PoolingObject(POOLING_OBJECT.text_blood, Template("text_b"), 1));
        Assert.Contains(World.errors, e => e.Message.Contains("second template for text_blood"));
    }

    [Fact]
    public void The_first_manager_keeps_Instance_until_its_scene_object_is_destroyed()
    {
        var first = Manager();
        var second = Manager();
        Assert.Same(first, TheObjectPoolingManager.Instance);

        EngineObject.Destroy(first.gameObject);
        EngineObject.Destroy(second.gameObject);
        // The step lets the destruction take effect, so Instance is free again before the third
        // manager is created.
        _host.Step();

        var next = Manager();
        Assert.Same(next, TheObjectPoolingManager.Instance);
    }

    /// <summary>
    /// Writes its object's name on each Update, which exposes the order in which objects run. The
    /// log is static and shared by the instances, so the test clears it before the frame it
    /// measures.
    /// </summary>
    sealed class Ticker : MonoBehaviour
    {
        public static readonly List<string> log = new();
        protected override void Update() => log.Add(name);
    }

    [Fact]
    public void A_pool_grown_from_its_reserve_builds_nothing_then_and_its_new_instances_run_where_fresh_ones_would()
    {
        var template = new Prefab("shot", () =>
        {
            _builds++;
            var go = new GameObject("shot");
            go.AddComponent<Ticker>();
            return go;
        });
        var m = Manager(new PoolingObject(POOLING_OBJECT.bullet, template, 1));
        PoolingObject pool = m.GetObjectPooling(POOLING_OBJECT.bullet)!;
        // The argument is a total that includes the instance already in the pool: 1 exists, so 2
        // are built and set aside. _builds reaches 3 while iTotalObject stays 1.
        pool.Reserve(3);
        Assert.Equal(3, _builds);
        Assert.Equal(1, pool.iTotalObject);

        // made after the reserve, yet before the pool grows: a fresh instance would run after it
        var later = new GameObject("later");
        later.AddComponent<Ticker>();
        // Raises the pool from 1 to 3 using the two set aside, so the total changes and the build
        // count does not.
        pool.Prewarm(3);
        Assert.Equal(3, _builds);
        Assert.Equal(3, pool.iTotalObject);
        GameObject grown = pool.LIST_POOL[2]!;
        Assert.False(grown.activeSelf);
        Assert.Equal(PoolingObject.PARK_POSITION, grown.transform.position);

        grown.SetActive(true);
        _host.Step();
        // Drops what the first frame after activation logged, so the comparison covers exactly one
        // frame.
        Ticker.log.Clear();
        _host.Step();
        // The shot was built before "later" but joined the pool after it, and joining is what
        // decides its place. The other two shots are inactive and log nothing.
        Assert.Equal(new[] { "later", "shot" }, Ticker.log);

        // past the reserve the pool builds as it always did
        pool.Prewarm(4);
        // The reserve is used up, so going from 3 to 4 costs one build.
        Assert.Equal(4, _builds);
    }
}
