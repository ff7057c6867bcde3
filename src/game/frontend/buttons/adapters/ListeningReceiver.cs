using BrasswickInput;

namespace Vembleton.Game;

/// <summary>An input receiver that listens, at its authored priority, for as long as it is enabled.</summary>
public abstract class ListeningReceiver : InputReceiver
{
    protected override void OnEnabled() => RegisterWithInputManager(int.MinValue);

    protected override void OnDisabled() => DeregisterWithInputManager();
}
