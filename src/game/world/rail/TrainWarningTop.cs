namespace Vembleton.Game.World.Rail;

/// <summary>A second part of a signal, with a material of its own, that flashes in step with it.</summary>
public sealed class TrainWarningTop : PoolableObject
{
    [Required] public MeshRenderer meshFilter = null!;
    public Mesh? meshOff;
    public Mesh? meshOn1;
    public Mesh? meshOn2;

    private TrainWarning? sourceTrainWarning;

    public void Setup(TrainWarning trainWarning)
    {
        sourceTrainWarning = trainWarning;
        Transform.Position = trainWarning.MeshTransform.Position;
        Transform.Rotation = trainWarning.MeshTransform.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (sourceTrainWarning.Exists())
        {
            meshFilter.Mesh = !sourceTrainWarning.IsWarningNow ? meshOff : sourceTrainWarning.FlashToggle == 0 ? meshOn1 : meshOn2;
        }
    }
}
