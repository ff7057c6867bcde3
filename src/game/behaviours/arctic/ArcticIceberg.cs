namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>Marks a template as an iceberg of the arctic lanes; it does nothing by itself.</summary>
public sealed class ArcticIceberg : Component;
