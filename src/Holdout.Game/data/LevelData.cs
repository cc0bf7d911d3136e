using System.Text.Json.Serialization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>One level: its backgrounds, waves, boss and the kinds that may appear with their gear chances.</summary>
public partial class LevelData
{
    public const string PATH = "Levels/Configs/Level_";
    public const string PATH_DEFAULT = "Levels/Configs/Level_default";

    [JsonPropertyName("sprBackgroundFrame")] public string sprBackgroundFramePath = "";
    [JsonPropertyName("sprBackground")] public string sprBackgroundPath = "";
    public int iTotalWave;
    [JsonPropertyName("prefabBoss")] public string prefabBossPath = "";
    public List<Zombie> LIST_ZOMBIE_IN_LEVEL = new();
    /// <summary>Percent, 0..100.</summary>
    public float iConfigSpecialStatus;

    [JsonIgnore] public Sprite? sprBackgroundFrame => ContentAssets.Sprite(sprBackgroundFramePath);
    [JsonIgnore] public Sprite? sprBackground => ContentAssets.Sprite(sprBackgroundPath);
    [JsonIgnore] public Prefab? prefabBoss => ContentAssets.Template(prefabBossPath);

    public Zombie? GetZombie(ZOMBIE _zombie)
    {
        for (int i = 0; i < LIST_ZOMBIE_IN_LEVEL.Count; i++)
            if (LIST_ZOMBIE_IN_LEVEL[i].ZOMBIE == _zombie) return LIST_ZOMBIE_IN_LEVEL[i];
        return null;
    }

    /// <summary>The level's definition, or the default one when the level has none.</summary>
    public static LevelData? Load(int _levelNumber) =>
        Resources.Load<LevelData>(PATH + _levelNumber) ?? Resources.Load<LevelData>(PATH_DEFAULT);
}
