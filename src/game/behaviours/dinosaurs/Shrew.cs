namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>A little egg thief: an egg in its way is no obstacle but a meal, and it lunges at it.</summary>
public sealed class Shrew : Component
{
    public const float PounceStrength = 4;

    /// <summary>Eggs eaten this run.</summary>
    public int EggsEaten { get; private set; }

    public void Blocked(int direction)
    {
        var run = GameController.instance;
        var avatar = GetInParents<PlayerController>() ?? run.playerController;
        var (dx, dz) = direction switch
        {
            TouchController.Up => (0, 1),
            TouchController.Down => (0, -1),
            TouchController.Left => (-1, 0),
            TouchController.Right => (1, 0),
            _ => (0, 0),
        };
        if ((dx, dz) == (0, 0))
        {
            return;
        }
        var position = avatar.targetPosition;
        var x = Maths.RoundToInt(position.X) + dx;
        var z = Maths.RoundToInt(position.Z) + dz;
        if (run.worldManager.GetBlockingObjectAtWorldPosition(x, z)?.Get<EdibleEgg>() is { } egg)
        {
            egg.Eat();
            avatar.PushPlayer(direction, PounceStrength);
        }
    }

    /// <summary>Told by the egg it has just eaten.</summary>
    public void Eat() => EggsEaten++;
}
