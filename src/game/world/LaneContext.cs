namespace Vembleton.Game.World;

/// <summary>
/// What lanes and movers read of the current run. Nothing is cached, so nothing goes stale on a restart, and each answer
/// has a neutral value for scenes that show lanes without a run.
/// </summary>
internal static class LaneContext
{
    public static GameController? Run => GameController.instance.OrNull();

    public static WorldManager World => Run?.worldManager ?? WorldManager.Latest;

    public static ObjectPooler Pool => ObjectPooler.instance;

    public static KillDistanceManager? Culling => Run?.killDistanceManager ?? WorldManager.Latest.OrNull()?.Get<KillDistanceManager>();

    public static SoundEmitter? Sounds => SoundEmitter.instance.OrNull();

    public static PlayerController? Avatar => Run?.playerController.OrNull();

    /// <summary>Until the first avatar registers, the manager's only slot is empty.</summary>
    public static ReadOnlySpan<PlayerController> Players => Run?.playersManager.Players is [not null, ..] players ? players : [];

    public static Character? Character => Run is null ? null : GlobalController.instance.currentCharacter;

    public static string CharacterId => Character?.id ?? "";

    public static int Score => Players.IsEmpty ? 0 : Run!.playersManager.GetHighestIndividualScore();

    public static float Difficulty => Run?.getDifficulty() ?? 0;

    public static float SpeedMultiplier => Run?.WorldSpeedMultiplier ?? 1;

    public static float CameraZ => Run?.cameraPlayerParent.Transform.LocalPosition.Z ?? 0;

    public static bool IsDailyLevel => DailyLevelManager.GetInstance(false)?.IsPlayingDailyLevel ?? false;

    /// <summary>A setting that the avatar carries. Without a run, the world manager's own object stands in for the avatar.</summary>
    public static T? Setting<T>() where T : Component => Run is null ? World.Get<T>() : Avatar?.Get<T>();

    public static bool IsSet(Character.CharacterSet set) => Character?.characterSet == set;

    public static bool IsLocked(string characterId) => CharacterManager.Instance.GetCharacterById(characterId) is { unlocked: false };

    /// <summary>Whether the first player has come as far as a row.</summary>
    public static bool HasReached(float z) => Players is [var first, ..] && z <= first.Transform.Position.Z;
}
