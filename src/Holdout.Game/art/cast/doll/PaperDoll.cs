namespace Holdout.Game.Art.Cast.Doll;

/// <summary>
/// A character made of sprite parts on a skeleton of child objects. Holds the cached part
/// transforms and renderers so the animator's clips can pose hundreds of dolls a frame
/// without looking anything up or allocating.
/// </summary>
public sealed class PaperDoll : MonoBehaviour
{
    /// <summary>World z between two neighbouring depths; small enough that a crowd does not interleave.</summary>
    public const float DepthStep = 0.0002f;

    public RigDef? def;
    public CastMotion? motion;
    public Pose? pose;
    /// <summary>One transform per part of <see cref="def"/>, same order.</summary>
    public Transform[] parts = Array.Empty<Transform>();
    /// <summary>Renderers of drawn parts and gear slots, recoloured for flashes and fades.</summary>
    public SpriteRenderer[] renderers = Array.Empty<SpriteRenderer>();
    public SpriteRenderer? shadow;
    public Transform? tranCenter, tranMuzzle, tranHpBar, tranFreeze;
    public GearSlot? hat, weapon, shield;
    /// <summary>Aim of the soldier in degrees (0 = straight ahead); the weapon code sets it.</summary>
    public float aimAngle;
    /// <summary>0..1 offset added to looping clips.</summary>
    public float phase;
    /// <summary>Size of this one doll against its kind (a crowd is not made of clones).</summary>
    public float size = 1f;
    public Color tint = Color.white;

    /// <summary>Seconds a change of clip takes to blend from the last pose.</summary>
    public const float BlendTime = 0.12f;

    float[] _z = Array.Empty<float>();
    Pose? _from;
    ClipKind _lastClip;
    bool _hasLast;
    float _blendLeft;
    float _shownAlpha = 1f, _shownFlash;
    Color _shownTint = Color.white;

    /// <summary>Called once by the builder after the part objects exist.</summary>
    public void Bind(RigDef rig, Transform[] partTransforms, SpriteRenderer[] partRenderers)
    {
        def = rig;
        motion = CastMotion.For(rig.family);
        pose = new Pose(rig.parts.Count);
        parts = partTransforms;
        renderers = partRenderers;
        _z = new float[rig.parts.Count];
        _from = new Pose(rig.parts.Count);
        for (int i = 0; i < rig.parts.Count; i++)
        {
            var p = rig.parts[i];
            float parentDepth = p.parent >= 0 ? rig.parts[p.parent].depth : 0f;
            _z[i] = -(p.depth - parentDepth) * DepthStep;
        }
        pose.Reset();
        Apply();
    }

    /// <summary>Poses the doll for one clip at normalised time t.</summary>
    public void Sample(ClipKind clip, float t)
    {
        if (def is null || pose is null || motion is null) return;
        pose.Reset();
        pose.aim = aimAngle;
        pose.guard = shield != null && shield.gameObject.activeSelf;
        motion.Sample(clip, def, t, pose);
        Apply();
    }

    /// <summary>
    /// As <see cref="Sample"/>, but a change of clip eases over <see cref="BlendTime"/> from
    /// the pose last shown, so a walker reaching the barricade does not snap into its swing.
    /// </summary>
    public void SampleBlended(ClipKind clip, float t, float dt)
    {
        if (def is null || pose is null || motion is null || _from is null) return;
        // Never blend out of a death: the pooled zombie comes back standing.
        if (_hasLast && clip != _lastClip && clip != ClipKind.Die && _lastClip != ClipKind.Die)
        {
            Copy(pose, _from);
            _blendLeft = BlendTime;
        }
        _hasLast = true;
        _lastClip = clip;
        pose.Reset();
        pose.aim = aimAngle;
        pose.guard = shield != null && shield.gameObject.activeSelf;
        motion.Sample(clip, def, t, pose);
        if (_blendLeft > 0f)
        {
            float w = CastEase.Smooth(1f - _blendLeft / BlendTime);
            Mix(_from, pose, w);
            _blendLeft -= dt;
        }
        Apply();
    }

    static void Copy(Pose src, Pose dst)
    {
        for (int i = 0; i < src.rot.Length; i++)
        {
            dst.rot[i] = src.rot[i];
            dst.off[i] = src.off[i];
            dst.scale[i] = src.scale[i];
        }
    }

    static void Mix(Pose from, Pose to, float w)
    {
        for (int i = 0; i < to.rot.Length; i++)
        {
            to.rot[i] = from.rot[i] + (to.rot[i] - from.rot[i]) * w;
            to.off[i] = new Vector2(from.off[i].x + (to.off[i].x - from.off[i].x) * w, from.off[i].y + (to.off[i].y - from.off[i].y) * w);
            to.scale[i] = new Vector2(from.scale[i].x + (to.scale[i].x - from.scale[i].x) * w, from.scale[i].y + (to.scale[i].y - from.scale[i].y) * w);
        }
    }

    public void Apply()
    {
        if (def is null || pose is null) return;
        var list = def.parts;
        for (int i = 0; i < parts.Length; i++)
        {
            var p = list[i];
            var tr = parts[i];
            var off = pose.off[i];
            tr.localPosition = new Vector3(p.joint.x + off.x, p.joint.y + off.y, _z[i]);
            tr.localEulerAngles = new Vector3(0f, 0f, p.restRot + pose.rot[i]);
            var s = pose.scale[i];
            float k = i == 0 ? p.restScale * size : p.restScale;
            tr.localScale = new Vector3(k * s.x, k * s.y, 1f);
        }
        if (pose.alpha != _shownAlpha || pose.flash != _shownFlash || tint != _shownTint) Recolour(pose.alpha, pose.flash);
    }

    void Recolour(float alpha, float flash)
    {
        _shownAlpha = alpha; _shownFlash = flash; _shownTint = tint;
        // A hit flushes the doll red; the fade takes the shadow along.
        var c = new Color(tint.r, tint.g * (1f - 0.55f * flash), tint.b * (1f - 0.55f * flash), tint.a * alpha);
        for (int i = 0; i < renderers.Length; i++) renderers[i].color = c;
        if (shadow != null) shadow.color = new Color(1f, 1f, 1f, alpha);
    }

    /// <summary>Adopts a renderer added after building (it then sorts, flashes and fades with the doll).</summary>
    public void AddRenderer(SpriteRenderer r)
    {
        var list = new SpriteRenderer[renderers.Length + 1];
        Array.Copy(renderers, list, renderers.Length);
        list[^1] = r;
        renderers = list;
        if (renderers.Length > 1) r.sortingOrder = renderers[0].sortingOrder;
    }

    /// <summary>Puts every part on one sorting order; the shadow goes one below so it never covers a neighbour.</summary>
    public void SetSortingOrder(int order)
    {
        for (int i = 0; i < renderers.Length; i++) renderers[i].sortingOrder = order;
        if (shadow != null) shadow.sortingOrder = order - 1;
    }
}
