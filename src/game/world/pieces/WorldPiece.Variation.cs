namespace Vembleton.Game.World.Pieces;

public sealed partial class WorldPiece
{
    /// <summary>One look of a piece, with the settings that the mover or lane wearing it reads.</summary>
    public sealed class Variation
    {
        public string Name = "";
        public float VariationSelectionWeighting = 1;
        public int ScoreRequiredBeforePossible = -1;
        [Required] public QAnimation Animation = null!;
        public QAnimation? AnimationSwitch;
        public bool OverrideAnimationNext;

        // Lanes
        public bool SpawnRapids = true;
        public bool SpawnBirds = true;
        public SoundClip? StampedeSound;

        // Logs and ice floes
        public int LogWidth = 1;
        public float LogExtraPlayerY;
        public Vector3[] IceFloeHoles = [];
        public bool IsIceberg;

        // Vehicles
        public Vector3 HitboxScale;
        public bool IsUniqueVehicle;
        public bool IsFlatVehicle;
        public string[] ExtraSetupFunctions = [];
        public string[] Behaviours = [];
        [Names(WorldContentRule.PoolKeys)] public string[] PooledItemsToAdd = [];

        // The engine loop and the horn
        public bool PlayCarLoop = true;
        public SoundClip? ReplacementSound1;
        public float EngineSoundChance = 1;
        public bool PlayCarHorn = true;
        public SoundClip? ReplacementSound2;
        public float MinHornCooldown = 1;
        public float MaxHornCooldown = 20;

        // Vehicles that bounce along
        public bool Bounces;
        public float BounceHeight;
        public float BouncePasrPause;
        public float BouncePasrAttack;
        public float BouncePasrSustain;
        public float BouncePasrRelease;
        public EasingType BounceEasing = EasingType.Cubic;
        public bool BounceWithMoveSpeed = true;
        public SoundClip? BounceSound;

        /// <summary>The component types that <see cref="Behaviours"/> names; null where a name is unknown.</summary>
        public Type?[] BehaviourKinds { get; private set; } = [];

        /// <summary>The pool key of the extra that a vehicle of this look carries, when there is such a pool.</summary>
        public string SupplementKey => field ??= Name + "-supplement";

        private static readonly Lazy<ILookup<string, Type>> Components = new(() => typeof(Variation).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .ToLookup(type => type.Name));

        internal void ResolveBehaviours() => BehaviourKinds = Array.ConvertAll(Behaviours, FindBehaviour);

        /// <summary>By its simple name, as templates name components, in whichever folder of the game it is.</summary>
        private static Type? FindBehaviour(string name) => Components.Value[name].FirstOrDefault();
    }
}
