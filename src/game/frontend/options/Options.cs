/*
 * Builds the options grid each time the screen is enabled: it hides what the device or edition has
 * no use for, packs the buttons that are still active into rows of up to three, and links them for
 * controller navigation. OnEnabled sets the order, since LayoutButtons reads each button's active
 * state and so has to follow every step that hides one. ToggleButtons copies the current option
 * values to the buttons and can be called again whenever they change. After that, OnFrame only
 * keeps the scroll anchor in place.
 */
namespace Vembleton.Game.Frontend;

/// <summary>The options screen: a grid of the buttons that this device has a use for.</summary>
public sealed class Options : Component
{
    private const int Columns = 3;
    private const float ThreeButtonLeft = -4, ThreeButtonMid = 0, ThreeButtonRight = 4;
    private const float TwoButtonLeft = -2, TwoButtonRight = 2;
    private const float TopRowY = 1.53f, MidRowY = -1.5f, BottomRowY = -4.5f;

    /// <summary>
    /// Indexed by row, so it needs a height for each row that LayoutButtons can fill: nine buttons
    /// in threes make three rows.
    /// </summary>
    private static readonly float[] RowHeights = [TopRowY, MidRowY, BottomRowY];

    /// <summary>The columns' positions in a row of one, two or three buttons.</summary>
    private static readonly float[][] ColumnsByCount =
        [[ThreeButtonMid], [TwoButtonLeft, TwoButtonRight], [ThreeButtonLeft, ThreeButtonMid, ThreeButtonRight]];

    [Required] public Transform anchorScroll = null!;
    [Required] public Button buttonClose = null!;
    [Required] public ButtonOptions buttonLanguage = null!;
    [Required] public ButtonOptions buttonOpenSupport = null!;
    [Required] public ButtonOptions buttonCredits = null!;
    [Required] public ButtonOptions buttonBatterySave = null!;
    [Required] public ButtonOptions buttonMute = null!;
    [Required] public ButtonOptions buttonShadows = null!;
    [Required] public ButtonOptions buttonRotationLock = null!;
    [Required] public ButtonOptions buttonNotifications = null!;
    [Required] public ButtonOptions buttonParentalPanel = null!;
    public SceneObject? muteOnSprite;
    public SceneObject? muteOffSprite;
    [Required] public SceneObject advertisingIdDisplay = null!;
    [Required] public TextMesh advertisingIdText = null!;

    /// <summary>
    /// Lets only the first enabling give the language button controller input; later ones skip that
    /// step.
    /// </summary>
    private bool controllerButtonInit;

    /// <summary>
    /// Stays empty until a debug build has received the identifier.
    /// </summary>
    public string advertisingId { get; private set; } = "";

    public void ToggleButtons()
    {
        var options = GlobalController.instance.optionsData;
        buttonRotationLock.SetToggle(options.rotationLock);
        buttonBatterySave.SetToggle(options.conserveBattery);
        buttonMute.SetToggle(options.mute);
        buttonShadows.SetToggle(options.disableShadows);
        buttonNotifications.SetToggle(DeviceNotifications.AreNotificationsSoftEnabled());
        if (muteOnSprite is not null && muteOffSprite is not null)
        {
            muteOnSprite.SetActive(options.mute);
            muteOffSprite.SetActive(!options.mute);
        }
    }

    /// <summary>
    /// The options are read when the delay ends, not when this is called.
    /// </summary>
    public void DelayedToggleButtons() => CallAfter(0.1f, ToggleButtons);

    public void UpdateScrollPosition() =>
        anchorScroll.Position = new Vector3(0, VembleDeviceInfo.IsAppleTV() ? 2.15f : ScreenEx.IsLandscape ? 2.95f : 1.8f, 7);

    public void LayoutButtons()
    {
        Button[] all =
        [
            buttonLanguage, buttonOpenSupport, buttonCredits,
            buttonBatterySave, buttonMute, buttonShadows,
            buttonRotationLock, buttonNotifications, buttonParentalPanel,
        ];
        // Chunk keeps the order of the list above and leaves the remainder in the last row, so
        // seven active buttons give rows of 3, 3 and 1.
        var rows = all.Where(button => button.Owner.ActiveSelf).Chunk(Columns).ToArray();
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                // The row's length picks the columns: two buttons use index 1 and sit at -2 and 2,
                // while a lone one uses index 0 and sits at 0.
                rows[row][column].SetLocalPosition(new Vector3(ColumnsByCount[rows[row].Length - 1][column], RowHeights[row], 0));
                Link(rows, row, column);
            }
        }
        // With no active button there is no first row, and both links become null.
        buttonClose.controllerDown = buttonClose.controllerRight = rows.FirstOrDefault()?[0];
    }

    protected override void OnEnabled()
    {
        ShowAdvertisingId();
        RestrictForEdition();
        ToggleButtons();
        if (!controllerButtonInit)
        {
            controllerButtonInit = true;
            buttonLanguage.SetControllerInputActive(true);
        }
        foreach (var button in UselessOnThisDevice())
        {
            button.Owner.SetActive(false);
        }
        UpdateScrollPosition();
        LayoutButtons();
    }

    /// <summary>
    /// Repeated each frame so that turning a handheld device while the screen is open moves the
    /// anchor, from 1.8 in portrait to 2.95 in landscape.
    /// </summary>
    protected override void OnFrame() => UpdateScrollPosition();

    private void Link(Button[][] rows, int row, int column)
    {
        var button = rows[row][column];
        var next = rows.ElementAtOrDefault(row + 1);
        // A lone button sits in the middle, so up leads to the middle of the row above. That row
        // is full, because only the last one can be short.
        button.controllerUp = row == 0 ? buttonClose : rows[row - 1][rows[row].Length == 1 ? 1 : column];
        // A shorter row below is clamped to its last button: from column 2 above a row of two,
        // down leads to index 1.
        button.controllerDown = next?[Math.Min(column, next.Length - 1)];
        button.controllerLeft = column > 0 ? rows[row][column - 1] : row == 0 ? buttonClose : null;
        button.controllerRight = rows[row].ElementAtOrDefault(column + 1);
    }

    private Button[] UselessOnThisDevice()
    {
        if (VembleDeviceInfo.IsFireTV() || VembleDeviceInfo.IsAppleTV())
        {
            return [buttonBatterySave, buttonMute, buttonShadows, buttonRotationLock, buttonNotifications];
        }
        if (VembleDeviceInfo.IsAndroidTV())
        {
            return [buttonBatterySave, buttonShadows, buttonRotationLock, buttonNotifications];
        }
        return GlobalController.platform == RuntimePlatform.Android ? [] : [buttonRotationLock];
    }

    private void RestrictForEdition()
    {
        if (VembleDeviceInfo.IsAppleDemoBuild())
        {
            buttonOpenSupport.SetInvalid(true);
        }
        if (VembleDeviceInfo.IsAmazonFreetime())
        {
            foreach (var button in (Button[])[buttonNotifications, buttonOpenSupport, buttonParentalPanel])
            {
                // LayoutButtons looks only at the active state, so it is this call, not
                // SetInvalid, that takes the button out of the grid.
                button.Owner.SetActive(false);
                button.SetInvalid(true);
            }
        }
    }

    private void ShowAdvertisingId()
    {
        advertisingIdDisplay.SetActive(VembleDeviceInfo.IsDebugBuild());
        if (VembleDeviceInfo.IsDebugBuild())
        {
            // The identifier arrives through a callback, so the text and the property are set in a
            // task run on the main thread.
            VembleDeviceInfo.GetAdvertisingIdentifier(id => BackgroundTasks.RunOnMainThread(() =>
            {
                Log.Info($"Advertising Identifier: {id}");
                advertisingIdText.Text = advertisingId = id;
            }));
        }
    }
}
