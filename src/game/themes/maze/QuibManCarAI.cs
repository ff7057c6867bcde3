namespace Vembleton.Game.Themes.Maze;

/// <summary>
/// Makes a maze car a ghost: it turns blue and edible while the maze hero's panic runs, flashes in its last second, and leaves a
/// pair of eyes behind when it is eaten. It goes with the car's next trip to the pool.
/// </summary>
public sealed class QuibManCarAI : Component
{
    public const string PanicLook = "quibghost_panic";
    public const string EyesKey = "quib-ghost-eyes";

    private static readonly Color EatenBlue = new(32, 56, 236, 255);

    public Transform thisTransform = null!;
    public CarAI car = null!;
    public QAnimator qAnimator = null!;
    public bool doingFlash;

    protected override void OnCreated()
    {
        thisTransform = Transform;
        car = Require<CarAI>();
        qAnimator = car.qAnimator;
        SetupQuibGhostVehicle();
    }

    protected override void OnEnabled()
    {
        QuibMan.OnPanic += Panic;
        QuibMan.OnFlash += Flash;
    }

    protected override void OnDisabled()
    {
        QuibMan.OnPanic -= Panic;
        QuibMan.OnFlash -= Flash;
        Destroy();
    }

    public void SetupQuibGhostVehicle()
    {
        qAnimator.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        if (QuibMan.panicTimer > 0)
        {
            qAnimator.PlayAnimation(PanicLook);
            car.IsVulnerable = true;
        }
        else
        {
            car.IsVulnerable = false;
            PlayNormalLook();
        }
    }

    public void Panic(bool panicActive)
    {
        doingFlash = false;
        SetupQuibGhostVehicle();
    }

    public void Flash()
    {
        doingFlash = !doingFlash;
        if (doingFlash)
        {
            qAnimator.PlayAnimation(PanicLook);
        }
        else
        {
            PlayNormalLook();
        }
    }

    public void KillCar()
    {
        QuibTrail.Burst(thisTransform.Position, EatenBlue);
        ObjectPooler.instance.Place(EyesKey, thisTransform.Position);
    }

    private void PlayNormalLook()
    {
        var look = car.GetVariation();
        qAnimator.PlayAnimation(car.moveSpeed < 0 && look.AnimationSwitch is { } other ? other.name : look.Animation.name);
    }
}
