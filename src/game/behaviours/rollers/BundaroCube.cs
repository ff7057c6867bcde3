namespace Vembleton.Game.Behaviours.Rollers;

/// <summary>
/// A thing lying on a lane for a roller to pick up: each time it comes out of the pool it is something else from its list, at
/// a new size. Taken, it goes onto the ball and sends a shooting star up in its colour.
/// </summary>
public sealed class BundaroCube : PoolablePlayerTriggerable
{
    public const string ShootingStarKey = "Bundaro-Shooting-Star";

    public Color[] colors = [];
    [Required] public MeshRenderer meshFilter = null!;
    public BundaroItem[] items = [];
    public BundaroPrince? prince;

    public ShuffleBag<BundaroItem>? itemsBag;
    public BundaroItem? current;

    public Mesh? GetCurrentMesh() => current?.mesh;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        if (!prince.Exists())
        {
            prince = GameController.instance.playerController.OrNull()?.Get<BundaroPrince>();
        }
        if (itemsBag is null)
        {
            itemsBag = [];
            foreach (var item in items)
            {
                itemsBag.Add(item, item.chances);
            }
        }
        current = itemsBag.Next();
        meshFilter.Mesh = current?.mesh;
        var size = current ?? new BundaroItem();
        meshFilter.Transform.LocalScale = new Vector3(
            Rng.Effects.Range(size.minScale, size.maxScale),
            Rng.Effects.Range(size.minScale, size.maxScale),
            Rng.Effects.Range(size.minScale, size.maxScale));
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (!player.IsAlive || current is null)
        {
            return;
        }
        if (prince.Exists())
        {
            prince.CollectItem(this, current.type);
        }
        if (ObjectPooler.instance.Place(ShootingStarKey, Transform.Position)?.Get<BundaroShootingStar>() is { } star)
        {
            star.Setup(current.useRandomColor && colors.Length > 0 ? colors[Rng.Effects.Range(0, colors.Length)] : current.color);
        }
        ReturnToPool();
    }

    /// <summary>One kind of thing the pickup can be, and how many copies of it go in the bag.</summary>
    public sealed class BundaroItem
    {
        public string name = "";
        public Mesh? mesh;
        public Color color = Color.White;
        public int chances = 1;

        /// <summary>One of <see cref="BundaroPrince.PickupTypes"/>.</summary>
        public int type = 1;
        public float minScale = 0.75f;
        public float maxScale = 1.2f;
        public bool useRandomColor;
    }
}
