/*
 * Animates one currency icon over a single lifetime. OnEnabled draws a start on one edge of the
 * area and a target inside it, and OnFrame eases the icon from one to the other while it grows to
 * full size. When ticker drops below zero, Pop hides the mesh and schedules the object's
 * destruction.
 */
namespace Vembleton.Game.World.Pickups;

/// <summary>A coin or token that is tossed across the screen, hangs there and pops.</summary>
public sealed class CoinUIFly : Component
{
    private const int UiLayer = 5;

    // Long enough for the pop's sound to ring out.
    private const float waitTime = 3.4f;

    public Mesh? normalCoin;
    public Mesh? redCoin;
    public Mesh? token;
    [Required] public SceneObject coinMeshGO = null!;

    /// <summary>Their local x and y give the half-size of the area to scatter over.</summary>
    [Required] public Transform xAnchor = null!;
    [Required] public Transform yAnchor = null!;
    public SoundClip? coinSound;
    public bool playsSound;

    /// <summary>Seconds until it pops.</summary>
    public float ticker;

    private readonly PasrTimer appearTimer = new(0, 0, 0, 0.7f);
    private Vector3 startPosition;
    private Vector3 targetPosition;
    private float rAngle;
    private bool dead;

    public void SetCoinType(UICurrencyType currencyType) => coinMeshGO.Require<MeshRenderer>().Mesh = currencyType switch
    {
        UICurrencyType.RedCoin => redCoin,
        UICurrencyType.Token => token,
        _ => normalCoin,
    };

    protected override void OnCreated()
    {
        appearTimer.Reset();
        rAngle = Rng.Range(-15f, 15f);
    }

    protected override void OnEnabled()
    {
        var (x, y) = (xAnchor.LocalPosition.X, yAnchor.LocalPosition.Y);
        // With anchors at x -4 and y 3, the start lies at y -3 with x between -4 and 4, and the
        // target anywhere within those bounds.
        Transform.Position = startPosition = new Vector3(Rng.Range(x, -x), -y, 1);
        targetPosition = new Vector3(Rng.Range(x, -x), Rng.Range(y, -y), 1);
    }

    protected override void OnFrame()
    {
        if (!dead && ticker < 0)
        {
            Pop();
        }

        ticker -= Time.Delta;
        var eased = Maths.Clamp01(Easing.EaseOut(1 - appearTimer.Tick(Time.Delta), EasingType.Quintic));
        Transform.Position = Maths.Lerp(startPosition, targetPosition, eased);
        coinMeshGO.Transform.LocalScale = new Vector3(eased);
        // The turn shrinks with the timer's value, so the spin dies down as the icon nears its
        // target.
        coinMeshGO.Transform.Rotate(new Vector3(0, appearTimer.GetValue() * rAngle, 0));
    }

    private void Pop()
    {
        // The ticker stays negative until the object is destroyed, so this flag keeps Pop from
        // running again on each frame in between.
        dead = true;
        LaneContext.Pool.OrNull()?.Place("pickupflash", Transform.Position)?.Owner.Layer = UiLayer;
        if (playsSound)
        {
            LaneContext.Sounds?.playRandomPitch(coinSound, 1);
        }

        coinMeshGO.Require<Renderer>().Enabled = false;
        Owner.Destroy(waitTime);
    }
}
