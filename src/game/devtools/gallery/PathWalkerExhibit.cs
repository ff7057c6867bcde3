/*
 * A loop of request, answer and walk. Ask sends the seeker from the object's position to the
 * current goal, Follow copies the answer into a fixed array and moves the marker copies along it,
 * and OnFrame walks that array, then picks the next goal and asks again. OnCreated has to store
 * the callback before OnFirstFrame makes the first request. A hop moves the rock, scans the grid
 * again and asks anew for the same goal.
 */
namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Walks from flag to flag along the ways a grid finds, marking each answer; a hop moves a rock into the way.</summary>
public sealed class PathWalkerExhibit : Component
{
    private const int MostWaypoints = 32;

    public float speed = 2.5f;
    [Required] public PathSeeker seeker = null!;
    [Required] public GridGraph grid = null!;
    [Required] public Transform marker = null!;
    [Required] public Transform rock = null!;
    public Transform[] goals = [];

    /// <summary>Where the rock stands, in turn, at each hop.</summary>
    public Vector3[] rockSpots = [];

    private readonly Vector3[] route = new Vector3[MostWaypoints];
    private readonly List<Transform> markers = [];
    private Action<PathRequest> onAnswer = null!;
    private int routeLength;
    private int next;
    private int goal;
    private int spot;
    private bool asking;

    public void DoHop()
    {
        if (rockSpots.Length > 0)
        {
            rock.LocalPosition = rockSpots[spot];
            spot = (spot + 1) % rockSpots.Length;
        }
        grid.Scan();
        Ask();
    }

    protected override void OnCreated() => onAnswer = Follow;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < MostWaypoints; i++)
        {
            markers.Add(marker.Instantiate(marker.Parent));
        }
        grid.Scan();
        Ask();
    }

    protected override void OnFrame()
    {
        if (asking || goals.Length == 0)
        {
            return;
        }
        // A failed answer leaves routeLength at 0 and next at 1, so the walker passes on to the
        // next goal; a route of one point ends the same way.
        if (next >= routeLength)
        {
            goal = (goal + 1) % goals.Length;
            Ask();
            return;
        }
        // Takes the walker's own height, so the walk stays level and arrival depends on X and Z
        // alone.
        var target = route[next] with { Y = Transform.Position.Y };
        Transform.LookAt(target);
        Transform.Position = Maths.MoveTowards(Transform.Position, target, speed * Time.Delta);
        next += Transform.Position == target ? 1 : 0;
    }

    private void Ask()
    {
        if (goals.Length > 0)
        {
            // Set before the call, so that an answer given within StartPath would not have its
            // false overwritten and stall OnFrame.
            asking = true;
            seeker.StartPath(Transform.Position, goals[goal].Position, onAnswer);
        }
    }

    private void Follow(PathRequest answer)
    {
        asking = false;
        routeLength = answer.HasError ? 0 : Math.Min(answer.Waypoints.Count, MostWaypoints);
        for (var i = 0; i < routeLength; i++)
        {
            route[i] = answer.Waypoints[i];
        }
        for (var i = 0; i < markers.Count; i++)
        {
            // The walk starts at index 1, so point 0 gets no marker: a route of 3 shows markers 1
            // and 2.
            markers[i].Owner.SetActive(i > 0 && i < routeLength);
            markers[i].Position = i < routeLength ? route[i] : markers[i].Position;
        }
        next = 1;
    }
}
