/*
 * Checks the draw pass against a plain full sort after many kinds of change. Scene holds the
 * headless host, a recording device and a list of entries, and notes in each entry's seq the turn
 * in which its renderer was last switched on, since that settles ties. A test changes renderers,
 * then calls Check, which sorts the enabled entries, renders one frame and compares the ids found
 * in the recorded quads. Switching on or off has to go through SetEnabled or SetActive, or seq no
 * longer matches the engine. Destroyed entries stay listed until Step.
 */
using Holdout.Engine.Backends.Headless;
using Holdout.Engine.Tests.UI;

namespace Holdout.Engine.Tests.Core;

/// <summary>
/// The draw pass keeps its renderers sorted from frame to frame; every frame here must draw
/// exactly what a full sort of the enabled renderers gives: sorting layer, sorting order,
/// higher z first, then the order they were (last) enabled in.
/// </summary>
[Collection("World")]
public class DrawOrderTests
{
    private sealed class Entry
    {
        public int id;
        /// <summary>
        /// Taken from Scene's running counter; with layer, order and z equal, the larger value
        /// draws later.
        /// </summary>
        public int seq;
        public SpriteRenderer sr = null!;
    }

    /// <summary>Spawns and destroys renderers from inside a frame, before the draw pass.</summary>
    private sealed class Spawner : MonoBehaviour
    {
        /// <summary>
        /// Called on each Update while set; a callback that should run once clears it itself.
        /// </summary>
        public Action? onUpdate;
        protected override void Update() => onUpdate?.Invoke();
    }

    private sealed class Scene : IDisposable
    {
        private readonly HeadlessHost _host = new();
        private readonly Texture2D _texture = new(4096, 1, "ids");
        private readonly RecordingDevice _device = new();
        public readonly List<Entry> entries = new();
        /// <summary>
        /// Entries whose object is marked for destruction but stays in the world until the next
        /// Step.
        /// </summary>
        private readonly List<Entry> _dying = new();
        private int _seq;

        public Scene()
        {
            new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>();
            Array.Fill(_texture.pixels, (byte)255); // opaque: fully transparent sprites are not drawn at all
        }

        public Entry Add(int layer, int order, float z, Transform? parent = null)
        {
            var go = new GameObject("r" + entries.Count);
            if (parent is not null) go.transform.SetParent(parent, false);
            // Only z matters to the order; x merely spreads the sprites over seven columns from -1
            // to 0.8. Under a parent, z is local, so the world z that gets compared also includes
            // the parent's.
            go.transform.localPosition = new Vector3((entries.Count % 7) * 0.3f - 1f, 0f, z);
            var e = new Entry { id = entries.Count };
            e.sr = go.AddComponent<SpriteRenderer>();
            // the source rect's x tells the recorded quad which renderer drew it
            e.sr.sprite = new Sprite(_texture, new Rect(e.id, 0, 1, 1), new Vector2(0.5f, 0.5f));
            e.sr.sortingLayerID = layer;
            e.sr.sortingOrder = order;
            // A renderer counts as enabled from the moment it is added, so it takes its turn here.
            e.seq = _seq++;
            entries.Add(e);
            return e;
        }

        public void SetEnabled(Entry e, bool on)
        {
            // Only a real change from off to on takes a new turn, so the old state has to be read
            // before it is overwritten.
            if (on && !e.sr.enabled) e.seq = _seq++;
            e.sr.enabled = on;
        }

        public void SetActive(Entry e, bool on)
        {
            // A renderer that is both disabled and on an inactive object takes a turn at each
            // switch. The later turn wins, and that is the one at which it really starts to draw.
            if (on && !e.sr.gameObject.activeSelf) e.seq = _seq++;
            e.sr.gameObject.SetActive(on);
        }

        /// <summary>Destroying waits for the end of the frame, so the object draws until then.</summary>
        public void Destroy(Entry e)
        {
            EngineObject.Destroy(e.sr.gameObject);
            _dying.Add(e);
        }

        public void Step()
        {
            _host.Step();
            // Runs after the host's step, so it also catches entries destroyed from an Update
            // inside that step. An entry listed twice does no harm, as the second Remove finds
            // nothing.
            foreach (var e in _dying) entries.Remove(e);
            _dying.Clear();
        }

        /// <summary>Draws one frame and checks it against a full sort.</summary>
        public void Check(string when)
        {
            var expected = new List<Entry>();
            foreach (var e in entries)
                if (e.sr.isActiveAndEnabled) expected.Add(e);
            // List.Sort does not keep equal items in place, so the comparison has to end with seq
            // to give one definite order.
            expected.Sort((a, b) =>
            {
                int c = a.sr.sortingLayerID.CompareTo(b.sr.sortingLayerID);
                if (c != 0) return c;
                c = a.sr.sortingOrder.CompareTo(b.sr.sortingOrder);
                if (c != 0) return c;
                // The operands are swapped to put higher z first. It reads the world position, so
                // a moved parent counts too.
                c = b.sr.transform.position.z.CompareTo(a.sr.transform.position.z);
                return c != 0 ? c : a.seq.CompareTo(b.seq);
            });
            RenderPipeline.Render(_device);
            var drawn = new List<int>();
            foreach (var q in _device.quads) drawn.Add((int)q.source.x);
            // SequenceEqual compares length as well, so a renderer that is missing or drawn twice
            // fails just like one out of place.
            Assert.True(expected.Select(e => e.id).SequenceEqual(drawn),
                $"{when}: expected [{string.Join(",", expected.Select(e => e.id))}] drew [{string.Join(",", drawn)}]");
        }

        public void Dispose() => _host.Dispose();
    }

    public static readonly TheoryData<string> Cases = new()
    {
        "ties keep their enabling order",
        "a changed sorting order moves it",
        "a changed z moves it",
        "a moved parent moves its children",
        "layer comes before order",
        "re-enabled goes behind its equals",
        "inactive objects are skipped and come back behind their equals",
        "added and destroyed between frames",
        "added and destroyed during a frame",
        "disabled and enabled again within one frame",
        "everything reversed at once",
        "a burst of new ones merged among moved old ones",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_frame_draws_what_a_full_sort_gives(string name)
    {
        using var s = new Scene();
        switch (name)
        {
            case "ties keep their enabling order":
                // All sort keys are equal, so only the enabling order is left to decide; the one
                // added later must come last.
                for (int i = 0; i < 6; i++) s.Add(0, 0, 1f);
                s.Check("all equal");
                s.Add(0, 0, 1f);
                s.Check("one more equal");
                break;
            case "a changed sorting order moves it":
                for (int i = 0; i < 6; i++) s.Add(0, i % 3, i * 0.1f);
                s.Check("first");
                // Entry 4 goes to the very front and entry 0 to the very back, past neighbours
                // that did not change.
                s.entries[4].sr.sortingOrder = -5;
                s.entries[0].sr.sortingOrder = 9;
                s.Check("after the change");
                // Entry 4 shares order 1 with entry 1 again and draws before it, having z 0.4
                // against 0.1.
                s.entries[4].sr.sortingOrder = 1;
                s.Check("back among equals");
                break;
            case "a changed z moves it":
                for (int i = 0; i < 8; i++) s.Add(0, 0, i);
                s.Check("first");
                // In this tie entry 0 draws before entry 3, because it was enabled earlier.
                s.entries[0].sr.transform.position = new Vector3(0, 0, 3f); // ties with entry 3
                s.entries[7].sr.transform.position = new Vector3(0, 0, 100f);
                s.Check("after the change");
                break;
            case "a moved parent moves its children":
            {
                var parent = new GameObject("parent").transform;
                for (int i = 0; i < 4; i++) s.Add(0, 0, i, parent);
                // Loose renderers at z 0.5 to 3.5 lie between the children at 0 to 3, so moving
                // the parent has to pull the two groups apart.
                for (int i = 0; i < 4; i++) s.Add(0, 0, i + 0.5f);
                s.Check("first");
                // Puts the children at z 10 to 13, ahead of the loose ones, though no child's own
                // transform was touched. The move to -10 puts them behind.
                parent.position = new Vector3(0, 0, 10f);
                s.Check("parent moved back");
                parent.position = new Vector3(0, 0, -10f);
                s.Check("parent moved forward");
                break;
            }
            case "layer comes before order":
                // The values pull against the layer: the lowest order is in the highest layer, and
                // the lowest z in the lowest layer. The expected order is 2, 1, 0, and after the
                // change of layer 0, 2, 1.
                s.Add(1, -100, 0f);
                s.Add(0, 100, 0f);
                s.Add(-1, 0, -50f);
                s.Check("first");
                s.entries[0].sr.sortingLayerID = -2;
                s.Check("layer changed");
                break;
            case "re-enabled goes behind its equals":
                for (int i = 0; i < 5; i++) s.Add(0, 0, 0f);
                s.Check("first");
                s.SetEnabled(s.entries[1], false);
                s.Check("disabled");
                // Entry 1 takes a new turn, so the order becomes 0, 2, 3, 4, 1.
                s.SetEnabled(s.entries[1], true);
                s.Check("enabled again");
                break;
            case "inactive objects are skipped and come back behind their equals":
                for (int i = 0; i < 5; i++) s.Add(0, 0, 0f);
                s.SetActive(s.entries[0], false);
                s.SetActive(s.entries[3], false);
                s.Check("two inactive");
                s.entries[3].sr.sortingOrder = -1; // changed while inactive
                s.SetActive(s.entries[0], true);
                // Entry 3 comes back last, yet its new order of -1 puts it first: 3, 1, 2, 4, 0.
                s.SetActive(s.entries[3], true);
                s.Check("active again");
                break;
            case "added and destroyed between frames":
                for (int i = 0; i < 6; i++) s.Add(0, 0, i % 2);
                s.Check("first");
                // The removal and both additions reach the draw pass together, with no frame drawn
                // in between. What remains draws as 7, 1, 3, 5, 0, 4, 6.
                s.Destroy(s.entries[2]);
                s.Add(0, 0, 0f);
                s.Add(0, -1, 5f);
                s.Step();
                s.Check("after");
                break;
            case "added and destroyed during a frame":
            {
                for (int i = 0; i < 6; i++) s.Add(0, 0, i % 3);
                s.Check("first");
                var spawner = new GameObject("spawner").AddComponent<Spawner>();
                // Runs inside the host's step, so one frame holds a destroyed, a new and a moved
                // renderer before anything is drawn. Clearing onUpdate keeps it to a single run.
                spawner.onUpdate = () =>
                {
                    s.Destroy(s.entries[1]);
                    s.Add(0, 0, 1f);
                    s.entries[0].sr.transform.position = new Vector3(0, 0, -1f);
                    spawner.onUpdate = null;
                };
                s.Step();
                s.Check("after the frame");
                break;
            }
            case "disabled and enabled again within one frame":
                for (int i = 0; i < 5; i++) s.Add(0, 0, 0f);
                s.Check("first");
                // The renderer is on in the frames before and after, so only its new turn shows
                // that anything happened. The order becomes 1, 3, 4, 0, 2.
                s.SetEnabled(s.entries[0], false);
                s.SetEnabled(s.entries[0], true);
                s.SetActive(s.entries[2], false);
                s.SetActive(s.entries[2], true);
                s.Check("after");
                break;
            case "everything reversed at once":
                for (int i = 0; i < 300; i++) s.Add(0, 0, i);
                s.Check("first");
                for (int round = 0; round < 2; round++)
                {
                    foreach (var e in s.entries) e.sr.transform.position = new Vector3(0, 0, -e.sr.transform.position.z);
                    // The new ones run from z -150 to 147 in steps of 3, so some tie with old ones
                    // at 0 to 147 and must draw behind them. They are added once the loop over the
                    // entries has ended, as adding inside it would throw.
                    if (round == 1) for (int i = 0; i < 100; i++) s.Add(0, 0, i * 3 - 150); // and a burst of new ones with it
                    s.Check(round == 0 ? "reversed" : "reversed back, with a burst");
                }
                break;
            case "a burst of new ones merged among moved old ones":
            {
                // The fixed seed repeats the same scene on each run. Three orders times ten depths
                // make 30 combinations for 200 renderers, so ties are certain.
                var rng = new System.Random(5);
                for (int i = 0; i < 200; i++) s.Add(0, rng.Next(3), rng.Next(10));
                s.Check("first");
                for (int i = 0; i < 20; i++) s.entries[rng.Next(200)].sr.transform.position = new Vector3(0, 0, rng.Next(10));
                for (int i = 0; i < 150; i++) s.Add(0, rng.Next(3), rng.Next(10)); // new ones, some tying with old ones
                s.Check("after the burst");
                // Orders -1 and 9 lie outside the random range of 0 to 2, so these two must land
                // at the two ends of the list.
                s.Add(0, -1, 0f); // one new in front of all of them
                s.Add(0, 9, 0f); // and one behind
                s.Check("one at each end");
                break;
            }
            // A name added to Cases without an arm here fails instead of passing without a check.
            default:
                throw new ArgumentException(name);
        }
    }

    [Fact]
    public void Random_changes_over_many_frames_always_draw_in_full_sort_order()
    {
        using var s = new Scene();
        var rng = new System.Random(1234);
        // Only 2 * 3 * 6 = 36 combinations for 150 renderers, so the enabling order matters from
        // the first frame.
        for (int i = 0; i < 150; i++) s.Add(rng.Next(2), rng.Next(3), rng.Next(6));
        for (int frame = 0; frame < 200; frame++)
        {
            int changes = rng.Next(12);
            // The count is tested again each time round because an empty list would make the index
            // below throw.
            for (int c = 0; c < changes && s.entries.Count > 0; c++)
            {
                var e = s.entries[rng.Next(s.entries.Count)];
                if (e.sr == null) continue; // destroyed, gone at the next step
                // Values 6 to 8 fall to the default arm, so about a third of the changes are small
                // moves in z.
                switch (rng.Next(9))
                {
                    case 0: e.sr.sortingOrder = rng.Next(3); break;
                    case 1: e.sr.sortingLayerID = rng.Next(2); break;
                    case 2: s.SetEnabled(e, !e.sr.enabled); break;
                    case 3: s.SetActive(e, !e.sr.gameObject.activeSelf); break;
                    case 4: s.Destroy(e); break;
                    case 5: s.Add(rng.Next(2), rng.Next(3), rng.Next(6)); break;
                    default:
                        // small steps, like walkers: mostly ties and near neighbours
                        var p = e.sr.transform.position;
                        // The upper bound of Next is exclusive, so the step is one of -1, -0.5, 0,
                        // 0.5 and 1.
                        e.sr.transform.position = new Vector3(p.x, p.y, p.z + rng.Next(-2, 3) * 0.5f);
                        break;
                }
            }
            // Stepping only each fifth frame leaves destroyed entries in place for up to four
            // checks, so the pass is also tested while removals are pending.
            if (frame % 5 == 0) s.Step();
            s.Check("frame " + frame);
        }
    }
}
