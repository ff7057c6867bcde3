/*
 * Creates the prefab's panel at the proxy's own place among its siblings, then retires the proxy.
 */
namespace Vembleton.Game.Frontend.Menus;

/// <summary>Stands in for a panel until its group is first needed.</summary>
public sealed class PanelProxy : Component
{
    [Required] public PanelMover panelPrefab = null!;

    public PanelMover createPanel()
    {
        var panel = panelPrefab.Instantiate(Transform.Parent);
        // Copied because groups and helpers find panels by name.
        panel.Name = panelPrefab.Name;
        panel.Transform.SiblingIndex = Transform.SiblingIndex;
        Owner.SetActive(false);
        if (Application.IsPlaying)
        {
            Owner.Destroy();
            NotificationServer.instance.postNotification(Notifications.PanelProxyDidCreatePanel, panel);
        }
        // Parks the new panel, so it waits off screen until its group moves in.
        panel.bootstrap();
        return panel;
    }
}
