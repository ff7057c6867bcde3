namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Sets how often birds settle in the fields, each time it is enabled.</summary>
public sealed class SetFieldBirdChance : Component
{
    public float fieldBirdSpawnChance = 0.4f;

    protected override void OnEnabled() => GameController.instance.worldManager.fieldBirdSpawnChance = fieldBirdSpawnChance;
}
