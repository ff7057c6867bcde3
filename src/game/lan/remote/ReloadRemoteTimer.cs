namespace Vembleton.Game.Lan.Remote;

/// <summary>Starts the remote's scene over while no host is known: soon at first, then at longer intervals.</summary>
public sealed class ReloadRemoteTimer : Component
{
    private const float FirstWait = 2;
    private const float LaterWait = 10;

    private static int NumReloads;
    private static float lastReloadTime;

    private float reloadAfterSeconds;
    private float reloadTimer;

    // The wait counts from when the host went missing, not across the short gaps between its runs.
    protected override void OnEnabled() => reloadTimer = 0;

    protected override void OnFirstFrame()
    {
        if (Time.RealNow - lastReloadTime > LaterWait)
        {
            NumReloads = 0;
        }
        reloadAfterSeconds = NumReloads == 0 ? FirstWait : LaterWait;
    }

    protected override void OnFrame()
    {
        reloadTimer = VembleRemoteSceneController.instance.popupInfo.ActiveSelf ? 0 : reloadTimer + Time.Delta;
        if (reloadTimer > reloadAfterSeconds)
        {
            lastReloadTime = Time.RealNow;
            NumReloads++;
            Scenes.Load(Scenes.Active.Name);
        }
    }
}
