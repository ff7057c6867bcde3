namespace Vembleton.Game.Devtools.Soak;

/// <summary>
/// Reports as an error a look that a power leaves on the avatar once the power has ended: a material, a renderer shown or
/// hidden, a scale of the avatar or of its mesh, or a prop still worn. A power is a ride worn, a stun, or a carrier that has
/// taken the avatar's input (a cannon). The avatar's look is taken every frame until a power starts, and compared with the
/// avatar's once the last one has gone and the mesh has settled on the ground. A mesh that stands squashed for a second with no
/// power on is reported too: a nudge that never wears off. A death in between ends the comparison, since a death has its own looks.
/// </summary>
public sealed class LooksLeftOnCheck : Component
{
    /// <summary>Frames for an ended power's props to be destroyed, its animation replayed and the mesh eased back.</summary>
    private const int SettleFrames = 12;

    /// <summary>How far the standing mesh may be off its rest scale of one: the idle wobble's swell stays within it.</summary>
    private const float MeshScaleSlack = 0.15f;

    /// <summary>How long a standing mesh may stay squashed with no power on.</summary>
    private const float SquashedSeconds = 1;

    private readonly List<CharacterVehicleModifier> powers = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<(Renderer Renderer, Material Material, bool Enabled)> ownRenderers = [];
    private readonly List<Transform> ownProps = [];
    private PlayerController? avatar;
    private Material? ownOverride;
    private Vector3 ownScale;
    private bool powered;
    private int settling;
    private float squashedFor;
    private bool squashReported;

    /// <summary>Powers seen to end on a living avatar, whose looks were compared.</summary>
    public int PowersEnded { get; private set; }

    /// <summary>The last look found left on, if any.</summary>
    public string? LastFound { get; private set; }

    protected override void OnLateFrame()
    {
        var current = GameController.instance.OrNull()?.playerController.OrNull();
        if (current != avatar || current is null || current.isDead || current.isReviving)
        {
            squashReported &= current == avatar;
            (avatar, powered, settling, squashedFor) = (current, false, 0, 0);
            ownRenderers.Clear();
            return;
        }

        if (IsPowered(current))
        {
            (powered, settling) = (true, 0);
        }
        else if (powered)
        {
            (powered, settling) = (false, SettleFrames);
        }
        else if (settling > 0)
        {
            if (!current.IsMoving && --settling == 0)
            {
                Compare(current);
            }
        }
        else
        {
            Take(current);
            WatchSquash(current);
        }
    }

    private void WatchSquash(PlayerController player)
    {
        squashedFor = !player.IsMoving && MeshOff(player) ? squashedFor + Time.Delta : 0;
        if (squashedFor >= SquashedSeconds && !squashReported)
        {
            squashReported = true;
            LastFound = $"the mesh stays squashed to {player.CharacterMeshTransform.LocalScale} with no power on";
            Log.Error($"Looks left on {player.playerCharacter.id}: {LastFound}", player);
        }
    }

    private static bool MeshOff(PlayerController player)
    {
        var mesh = Vector3.Abs(player.CharacterMeshTransform.LocalScale - Vector3.One);
        return MathF.Max(mesh.X, MathF.Max(mesh.Y, mesh.Z)) > MeshScaleSlack;
    }

    private bool IsPowered(PlayerController player)
    {
        powers.Clear();
        player.CollectInChildren(powers, includeInactive: true);
        return player.IsStunned || player.InputDisabled || powers.Exists(power => power.IsWorn);
    }

    private void Take(PlayerController player)
    {
        ownRenderers.Clear();
        renderers.Clear();
        player.CollectInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            ownRenderers.Add((renderer, renderer.SharedMaterial, renderer.Enabled));
        }

        ownProps.Clear();
        foreach (var prop in player.qanimator.Transform.Children)
        {
            ownProps.Add(prop);
        }

        ownOverride = player.qanimator.GetOverrideMaterial();
        ownScale = player.Transform.LocalScale;
    }

    private void Compare(PlayerController player)
    {
        if (ownRenderers.Count == 0)
        {
            return; // the power came before the avatar's look could be taken
        }

        PowersEnded++;
        if (LeftOn(player) is { } left)
        {
            LastFound = left;
            Log.Error($"Looks left on {player.playerCharacter.id} after a power: {left}", player);
        }
        else
        {
            Log.Info($"Looks of {player.playerCharacter.id} checked after a power");
        }
    }

    private string? LeftOn(PlayerController player)
    {
        if (player.qanimator.GetOverrideMaterial() != ownOverride)
        {
            return $"the model's material is overridden by {player.qanimator.GetOverrideMaterial()?.Name ?? "none"}";
        }

        foreach (var (renderer, material, enabled) in ownRenderers)
        {
            if (renderer.Owner.IsDestroyed)
            {
                continue;
            }
            if (renderer.SharedMaterial != material)
            {
                return $"{renderer.Owner.Name} wears {renderer.SharedMaterial.Name} instead of {material.Name}";
            }
            if (renderer.Enabled != enabled)
            {
                return $"{renderer.Owner.Name} is {(renderer.Enabled ? "shown" : "hidden")}";
            }
        }

        foreach (var prop in player.qanimator.Transform.Children)
        {
            if (prop.Owner.ActiveInHierarchy && !prop.Owner.IsDestroyed && !ownProps.Contains(prop))
            {
                return $"{prop.Owner.Name} is still worn";
            }
        }

        if (Vector3.DistanceSquared(player.Transform.LocalScale, ownScale) > 1e-4f)
        {
            return $"scaled to {player.Transform.LocalScale}";
        }

        return MeshOff(player) ? $"the mesh is squashed to {player.CharacterMeshTransform.LocalScale}" : null;
    }
}
