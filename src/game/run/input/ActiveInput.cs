namespace BrasswickInput;

/// <summary>Stops a gesture that two devices report at once from counting twice.</summary>
public sealed class ActiveInput
{
    private readonly Dictionary<int, bool> controllerInputAllowed = [];
    private readonly Dictionary<int, bool> controllerInputDetected = [];
    private readonly List<int> controllerIds = [];
    private bool screenPointerInputAllowed = true;
    private bool screenPointerInputDetected;

    public void Reset()
    {
        foreach (var id in controllerIds)
        {
            controllerInputAllowed[id] = true;
            controllerInputDetected[id] = false;
        }
        screenPointerInputAllowed = true;
        screenPointerInputDetected = false;
    }

    /// <summary>Shuts out, for the rest of the frame, whatever the sources so far have spoken for.</summary>
    public void NextInputSource()
    {
        foreach (var id in controllerIds)
        {
            controllerInputAllowed[id] = !controllerInputDetected[id] && !screenPointerInputDetected;
        }
        screenPointerInputAllowed = !controllerInputDetected.GetValueOrDefault(0) && !screenPointerInputDetected;
    }

    /// <summary>Notes an event of that controller and answers whether it may pass.</summary>
    public bool SetControllerInputDetectedThisFrame(int index)
    {
        if (controllerInputAllowed.TryAdd(index, true))
        {
            controllerIds.Add(index);
        }
        controllerInputDetected[index] = true;
        return controllerInputAllowed[index];
    }

    /// <summary>Notes a touch or mouse event and answers whether it may pass.</summary>
    public bool SetScreenPointerInputDetectedThisFrame()
    {
        screenPointerInputDetected = true;
        return screenPointerInputAllowed;
    }
}
