namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// A character standing in a gallery tile and playing one clip for ever: loops run on,
/// clips that play once hold their last pose a moment and start again. The doll hangs
/// under the tile, scaled to canvas units, and <see cref="DollStage"/> draws it.
/// </summary>
public sealed class DollTile : MonoBehaviour
{
    /// <summary>Seconds a finished clip (a death, a kick) stays on its last pose before it replays.</summary>
    public const float Hold = 0.4f;

    public DollStage? stage;
    public Animator? animator;
    public AnimationClip? clip;
    public GameObject? doll;
    public SpriteRenderer[] renderers = Array.Empty<SpriteRenderer>();
    /// <summary>Times the clip has started over (tests watch it).</summary>
    public int restarts;

    /// <summary>Puts the doll into the box, sized by the character's measured poses.</summary>
    public void Bind(DollStage owner, GameObject character, AnimationClip played, Rect box, Rect bounds)
    {
        stage = owner;
        doll = character;
        clip = played;
        animator = character.GetComponent<Animator>();
        renderers = character.GetComponentsInChildren<SpriteRenderer>(true);
        character.transform.SetParent(transform, false);
        float k = MathF.Min(box.width / MathF.Max(bounds.width, 0.01f), box.height / MathF.Max(bounds.height, 0.01f));
        character.transform.localScale = new Vector3(k, k, 1f);
        character.transform.localPosition = new Vector3(box.center.x - bounds.center.x * k, box.center.y - bounds.center.y * k, 0f);
        if (animator != null)
        {
            animator.unscaledTime = true;
            animator.Play(played.name, -1, 0f);
        }
        if (isActiveAndEnabled) stage.Add(this);
    }

    protected override void OnEnable() => stage?.Add(this);

    protected override void OnDisable() => stage?.Remove(this);

    protected override void OnDestroy() => stage?.Remove(this);

    /// <summary>Starts the clip again from its first pose.</summary>
    public void Restart()
    {
        if (animator == null || clip == null) return;
        animator.Play(clip.name, -1, 0f);
        restarts++;
    }

    // After the animator has ticked: a transition of the character's own (a kick settling
    // back to idle) would otherwise take the tile off its clip.
    protected override void LateUpdate()
    {
        if (animator == null || clip == null) return;
        if (!animator.IsInState(clip.name)) Restart();
        else if (!clip.loop && animator.normalizedTime >= 1f)
        {
            // A death that fades out has nothing left to hold: start over at once.
            float over = (animator.normalizedTime - 1f) * clip.length;
            if (over >= Hold || (over >= 0.1f && Faded())) Restart();
        }
    }

    bool Faded()
    {
        foreach (var r in renderers)
            if (r.sprite != null && r.isActiveAndEnabled && r.sortingOrder >= 0 && r.color.a > 0.05f) return false;
        return true;
    }

    /// <summary>
    /// Bounds in the doll's own units over the given clips, sampled through each, so a
    /// death fall or a wing beat stays inside the box.
    /// </summary>
    public static Rect Measure(GameObject character, IReadOnlyList<AnimationClip> clips)
    {
        var animator = character.GetComponent<Animator>();
        var renderers = character.GetComponentsInChildren<SpriteRenderer>(true);
        var toRoot = character.transform.localToWorld.Inverse();
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        void Take()
        {
            foreach (var r in renderers)
            {
                if (r.sprite is null || !r.isActiveAndEnabled) continue;
                var m = toRoot.Multiply(r.transform.localToWorld);
                Quad(r, out var a, out var b, out var c, out var d, m);
                foreach (var p in new[] { a, b, c, d })
                {
                    x0 = MathF.Min(x0, p.x); y0 = MathF.Min(y0, p.y);
                    x1 = MathF.Max(x1, p.x); y1 = MathF.Max(y1, p.y);
                }
            }
        }
        if (animator != null && clips.Count > 0)
        {
            foreach (var clip in clips)
                for (int i = 0; i <= 8; i++)
                {
                    animator.Play(clip.name, -1, i / 8f);
                    Take();
                }
            animator.Play(clips[0].name, -1, 0f);
        }
        else Take();
        if (x0 > x1) return new Rect(-0.5f, -0.5f, 1f, 1f);
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The four corners of a renderer's sprite (top-left, top-right, bottom-right, bottom-left) through a matrix.</summary>
    public static void Quad(SpriteRenderer r, out Vector2 tl, out Vector2 tr, out Vector2 br, out Vector2 bl, in Affine2D m)
    {
        var s = r.sprite!;
        float w = r.size.x >= 0 ? r.size.x : s.rect.width / s.pixelsPerUnit;
        float h = r.size.y >= 0 ? r.size.y : s.rect.height / s.pixelsPerUnit;
        float x0 = -s.pivot.x * w, x1 = x0 + w;
        float y0 = -s.pivot.y * h, y1 = y0 + h;
        if (r.flipX) { x0 = -x0; x1 = -x1; }
        if (r.flipY) { y0 = -y0; y1 = -y1; }
        tl = m.Apply(x0, y1);
        tr = m.Apply(x1, y1);
        br = m.Apply(x1, y0);
        bl = m.Apply(x0, y0);
    }
}
