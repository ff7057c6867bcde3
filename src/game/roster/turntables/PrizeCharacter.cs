namespace Vembleton.Game.Roster.Turntables;

/// <summary>A character just won: it arrives whirling and slows to a stately turn.</summary>
public sealed class PrizeCharacter : Component
{
    private const float RestingSpeed = 41;
    private const float ArrivalSpin = 1200;
    private const float SpinDecay = 500;

    /// <summary>From here the whirl runs out just before the face comes round to the player.</summary>
    private const float ArrivalYaw = 20;

    [Required] public QAnimatorFrame qAnimator = null!;

    private float charHeight;
    private float extraSpin;

    public Character? character { get; private set; }

    public void SetCharacter(Character? won)
    {
        if (won is not null)
        {
            character = won;
            GameController.instance.uiMeshFormatter.PrepareUICharacterMesh(qAnimator.Owner, won.id);
            qAnimator.Transform.LocalScale = new Vector3(won.selectScreenScale);
        }
        Transform.LocalRotation = Rotations.Euler(0, ArrivalYaw, 0);
        extraSpin = ArrivalSpin;
        charHeight = Turntable.HeightOf(qAnimator) * qAnimator.Transform.LocalScale.Y;
    }

    public void UpdatePosition(float characterHeightOffset) =>
        Transform.LocalPosition = new Vector3(0, characterHeightOffset - charHeight / 2, 0);

    protected override void OnFrame()
    {
        Turntable.Turn(Transform, RestingSpeed + extraSpin);
        extraSpin = extraSpin > 0 ? extraSpin - SpinDecay * Time.Delta : 0;
    }
}
