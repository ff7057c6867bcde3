namespace Vembleton.Game.Frontend.Buttons;

/// <summary>Drops clicks of a canvas button that follow the last one too closely.</summary>
public sealed class ButtonDebouncer : Component
{
    public float debounceTime = 0.5f;

    private float lastClickedTime;
    private SceneEvent theButtonEvent = null!;

    protected override void OnFirstFrame()
    {
        var theButton = Require<UiButton>();
        theButtonEvent = theButton.onClick;
        theButton.onClick = new SceneEvent();
        theButton.onClick.AddListener(Click);
    }

    // The menus outlive the play scene, so the time since a scene loaded would run backwards here.
    private void Click()
    {
        if (Time.UnscaledNow - lastClickedTime >= debounceTime)
        {
            theButtonEvent.Invoke();
            lastClickedTime = Time.UnscaledNow;
        }
    }
}
