using App.Data.Json;
using Lib.Core;
using Newtonsoft.Json;

namespace App.Vis;

/// <summary>How the camera opens each mission. A mission without a row opens on the whole field.</summary>
public sealed class MissionEnvParam : BehaviourGod
{
    public const string TemplatePath = Paths.EnvDir + nameof(MissionEnvParam);

    private const string DbFilename = "Data/envdb";

    public List<Param> Params = [];

    public bool Loaded { get; private set; }

    public override void Init() => LoadFromDb();

    public Param? Find(string? missionId) => Params.Find(row => row.Mission == missionId);

    /// <summary>For tools: gives each row its mission's battlefield. Battles take that from the game's database.</summary>
    public void LoadFromDb()
    {
        var db = JsonConvert.DeserializeObject<EnvDb>(Resources.Require<string>(DbFilename))!;
        foreach (var (missionId, definition) in db.MissionEnvironments)
            Find(missionId)?.DbData = definition;
        Loaded = true;
    }

    /// <summary>One mission's row; see <see cref="BattleEnv.Params"/>.</summary>
    public sealed record Param(string Mission)
    {
        public float CameraX { get; init; }

        public bool UseCustomCameraRange { get; init; }

        public float CameraRange { get; init; }

        public BattleEnv.CameraStartPosition CameraStartPosition { get; init; }

        public bool BossCutScene { get; init; }

        public EnvDefinition? DbData { get; set; }
    }
}
