namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Scopes for the debug GUI.</summary>
public static class GUIEx
{
    /// <summary>Enables or disables the widgets drawn until it is disposed.</summary>
    public readonly struct EnabledScope : IDisposable
    {
        private readonly bool m_OldEnabled;

        public EnabledScope(bool enabled)
        {
            m_OldEnabled = DebugGui.Enabled;
            DebugGui.Enabled = enabled;
        }

        public void Dispose() => DebugGui.Enabled = m_OldEnabled;
    }
}
