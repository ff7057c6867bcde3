/*
 * Publishes the port of publishConnection through the Bonjour binding. OnEnabled publishes at once
 * if the connection has started, and OnConnectionStarted publishes anew at each later start.
 * DidNotPublish and NSNetServiceFailed raise their events and then go through RestartPublishing,
 * which stops, waits for RetrySeconds and publishes again. Disabling ends the retry, the
 * announcement and the binding.
 */
namespace Vembleton.Game.Lan.Connections;

/// <summary>Announces the host's TCP port on the local network, and again after every failure or restart.</summary>
public sealed class VembleBonjourPublisher : Component
{
    private const float RetrySeconds = 1;

    private static readonly Dictionary<string, string> errors = new()
    {
        [Bonjour.UnknownError] = "unknown error",
        ["-72001"] = "service name already exists",
        [Bonjour.NotFoundError] = "service not found",
        ["-72003"] = "service could not process the request",
        ["-72004"] = "invalid argument when creating NSNetService object",
        ["-72005"] = "client cancelled the action",
        ["-72006"] = "net service improperly configured",
        [Bonjour.TimeoutError] = "net service has timed out",
    };

    public string serviceType = VembleBonjourBrowser.GameServiceType;
    public string serviceName = "";
    public bool appendDeviceName = true;
    public bool publishInEditor;
    [Required] public VembleNetworkConnection publishConnection = null!;

    public event Action<string>? OnServicePublished;

    public event Action? OnServiceStopped;

    /// <summary>Raised with the error's code and its text.</summary>
    public event Action<string, string>? OnPublishFailure;

    public event Action? OnNSNetServiceFailed;

    public int servicePort { get; private set; }

    public void StartPublishing()
    {
        // Read at each publication, as a restarted server may have been given another port.
        servicePort = publishConnection.UsedPort;
        // Only the editor on macOS is held back, and only while publishInEditor is false; an
        // editor on another system publishes.
        if (publishInEditor || !(Application.IsEditor && OperatingSystem.IsMacOS()))
        {
            Bonjour.PublishService(Owner, serviceType, appendDeviceName ? $"{serviceName} {Device.Name}" : serviceName, servicePort);
        }
    }

    public void StopPublishing() => Bonjour.StopPublishingService();

    public void RestartPublishing()
    {
        // Ends a retry that is still waiting, so failures in quick succession leave one retry and
        // not several.
        StopRoutines(nameof(CoRestartPublishing));
        StartRoutine(CoRestartPublishing());
    }

    /// <summary>
    /// Does nothing until a caller runs it as a routine. OnDisabled stops the retry routine by
    /// name, and not this one.
    /// </summary>
    public IEnumerator<Wait> PublishAfterSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StartPublishing();
    }

    public void ServiceWillPublish(string publishedName) => OnServicePublished?.Invoke(publishedName);

    public void ServiceDidStop() => OnServiceStopped?.Invoke();

    public void DidNotPublish(string errorCode)
    {
        // A code missing from the table gets the text "-", and the retry follows all the same.
        OnPublishFailure?.Invoke(errorCode, errors.GetValueOrDefault(errorCode, "-"));
        RestartPublishing();
    }

    public void NSNetServiceFailed()
    {
        OnNSNetServiceFailed?.Invoke();
        RestartPublishing();
    }

    protected override void OnEnabled()
    {
        Transform.SetParent(null);
        Owner.KeepAcrossScenes();
        publishConnection.OnNetworkConnectionStarted += OnConnectionStarted;
        // The connection may have started before this component was enabled, and its event is not
        // repeated for late subscribers.
        if (publishConnection.HasStarted)
        {
            StartPublishing();
        }
    }

    protected override void OnDisabled()
    {
        publishConnection.OnNetworkConnectionStarted -= OnConnectionStarted;
        // The retry goes first, or it could publish again after the stop below.
        StopRoutines(nameof(CoRestartPublishing));
        StopPublishing();
        Bonjour.ShutDown();
    }

    private void OnConnectionStarted(VembleNetworkConnection connection)
    {
        StopPublishing();
        StartPublishing();
    }

    private IEnumerator<Wait> CoRestartPublishing()
    {
        StopPublishing();
        yield return Wait.Seconds(RetrySeconds);
        StartPublishing();
    }
}
