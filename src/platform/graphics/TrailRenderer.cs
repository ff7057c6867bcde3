namespace Vembleton.Platform;

/// <summary>A ribbon left behind its object as it moves, turned to face the camera, that thins and fades over its time.</summary>
public sealed class TrailRenderer : QuadRenderer
{
    /// <summary>Longer trails keep only their newest points.</summary>
    public const int MostPoints = 128;

    private readonly Vector3[] places = new Vector3[MostPoints];
    private readonly float[] born = new float[MostPoints];
    private int oldest;
    private int count;

    /// <summary>How long, in seconds, a point of the trail lasts.</summary>
    [Authored]
    public float Time { get; set; } = 0.5f;

    [Authored]
    public float StartWidth { get; set; } = 0.2f;

    [Authored]
    public float EndWidth { get; set; }

    /// <summary>At the object.</summary>
    [Authored]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>At the trail's end, where its points are about to go.</summary>
    [Authored]
    public Color EndColor { get; set; } = Color.White with { A = 0 };

    /// <summary>How far the object moves before the trail takes a new point.</summary>
    [Authored]
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>While false the trail takes no new points, and what it has runs out.</summary>
    [Authored]
    public bool Emitting { get; set; } = true;

    /// <summary>The points the trail holds now, the oldest first; the object itself is not one until it has moved on.</summary>
    public int PositionCount => count;

    public Vector3 GetPosition(int index) => places[Slot((uint)index < (uint)count ? index : throw new ArgumentOutOfRangeException(nameof(index)))];

    /// <summary>Gives the whole trail one colour, keeping how it fades.</summary>
    public void SetColor(Color color) => (StartColor, EndColor) = (color with { A = StartColor.A }, color with { A = EndColor.A });

    public void Clear() => (oldest, count) = (0, 0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var now = Platform.App.Time.Now;
        while (count > 0 && now - born[oldest] > Time)
        {
            oldest = (oldest + 1) % MostPoints;
            count--;
        }
        var here = Transform.Position;
        if (Emitting && (count == 0 || Vector3.Distance(places[Slot(count - 1)], here) >= MinVertexDistance))
        {
            if (count == MostPoints)
            {
                oldest = (oldest + 1) % MostPoints;
                count--;
            }
            places[Slot(count)] = here;
            born[Slot(count)] = now;
            count++;
        }
    }

    protected internal override void AppendQuads(QuadList quads)
    {
        var points = Emitting ? count + 1 : count;
        if (points < 2)
        {
            return;
        }
        quads.Matrix = Matrix4x4.Identity;
        var facing = quads.Camera?.Transform.Forward ?? Vector3.UnitZ;
        var now = Platform.App.Time.Now;
        var (lastPlace, lastSide, lastShare) = (Place(0), Side(0, points, facing, now), Share(0, now));
        for (var i = 1; i < points; i++)
        {
            var (place, side, share) = (Place(i), Side(i, points, facing, now), Share(i, now));
            var colour = Color.Lerp(EndColor, StartColor, (lastShare + share) / 2);
            quads.Add(null, lastPlace - lastSide, place - side, place + side, lastPlace + lastSide, new Rect(0, 0, 1, 1), colour);
            (lastPlace, lastSide, lastShare) = (place, side, share);
        }
    }

    private int Slot(int index) => (oldest + index) % MostPoints;

    /// <summary>The point, or the object itself just past the newest point.</summary>
    private Vector3 Place(int index) => index < count ? places[Slot(index)] : Transform.Position;

    /// <summary>How much of its life a point has left: 1 at the object, 0 at the end.</summary>
    private float Share(int index, float now) => index < count && Time > 0 ? Maths.Clamp01(1 - (now - born[Slot(index)]) / Time) : 1;

    /// <summary>Half the width, square to the trail and to the line of sight, so that the ribbon shows its face.</summary>
    private Vector3 Side(int index, int points, Vector3 facing, float now)
    {
        var along = Place(Math.Min(index + 1, points - 1)) - Place(Math.Max(index - 1, 0));
        var side = Vector3.Cross(along, facing);
        var length = side.Length();
        return length < 1e-6f ? Vector3.Zero : side / length * (Maths.Lerp(EndWidth, StartWidth, Share(index, now)) / 2);
    }
}
