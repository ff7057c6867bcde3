namespace Vembleton.Platform.Ui;

/// <summary>The named poses of a <see cref="StateAnimator"/>; a trigger goes to the pose of its name.</summary>
[AssetKind("state-controllers")]
public sealed class StateController : Asset
{
    public Pose rest = new();
    public Dictionary<string, Pose> triggers = [];

    /// <summary>A look to ease into.</summary>
    public sealed class Pose
    {
        public float scale = 1;

        /// <summary>How far the scale swings, twice a second.</summary>
        public float pulse;

        /// <summary>Added to the look of the button beside the animator.</summary>
        public SlabState slab;

        /// <summary>The time until the rest pose returns; 0 holds this one.</summary>
        public float seconds;
    }
}
