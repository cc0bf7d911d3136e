namespace Holdout.Game.Battle.Tutorial;

/// <summary>The tutorial system the data manager makes for a player without stars: the manager and its lessons.</summary>
public static class TutorialSystemBuilder
{
    public static readonly Prefab Prefab = new("TutorialSystem", Build);

    static GameObject Build()
    {
        var root = new GameObject("TutorialSystem");
        TheTutorialManager manager = root.AddComponent<TheTutorialManager>();
        TutorialLessons.AddAll(root.transform, manager);
        return root;
    }
}
