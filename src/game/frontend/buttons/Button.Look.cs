/*
 * Draws the button's state in two ways. Changes of state go through UpdateState, which picks the
 * sprite, or RefreshLook, which also sinks the anchor. AnimateLook runs each frame for what takes
 * time: the press and release poses, the flash, the tint and the scaling. StartLook has to come
 * first, because the poses are measured from the position it records. The press, click, focus and
 * invalid flags are set by the input code and mostly only read here.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons;

public partial class Button
{
    private const float FlashesPerSecond = 3;
    private const float TintSpeed = 5;
    private const float ScaleSpeed = 2;
    private const float FullSink = 0.1f;
    private const float HalfSink = 0.05f;

    /// <summary>
    /// The hub's focus look version that was last drawn; a different one makes AnimateLook redraw
    /// the focused button.
    /// </summary>
    private int seenFocusLook;

    private static readonly Color Sky = new(113 / 255f, 223 / 255f, 1);

    /// <summary>The stem of the sprite names; see <see cref="ButtonSpriteNames"/>.</summary>
    public string buttonSpriteName = "";
    public bool useSpriteNames = true;
    public SlicedSprite? spriteButton;
    public SpriteRenderer? spriteButton2;

    /// <summary>The icon or label, which sinks with the button's face.</summary>
    public Transform? anchor;

    public bool useBackgroundTint;
    public Color normalColor = Sky with { A = 0 };
    public Color isPressedColor = Sky with { A = 0 };
    public Color invalidColor = Color.White with { A = 0 };
    public Color isSelectedColor = Sky;

    public bool useScaling;
    public Transform? scaleTarget;
    public Vector3 normalScale = Vector3.One;
    public Vector3 pressedScale = Vector3.One;
    public Vector3 selectedScale = new(1.05f);

    public bool flash;
    public bool toggle;

    protected Vector3 pressVector = Vector3.Zero;
    protected Vector3 pressScale = Vector3.One;

    private readonly PasrTimer pressTimer = new(0, 0, 0, 0.05f);
    private readonly PasrTimer releaseTimer = new(0, 0, 0, 0.08f);
    private ButtonSpriteNames? spriteNames;
    private string lastUsedSpriteName = "";
    private float flashTimer;
    private bool flashState;
    /// <summary>
    /// The resting place that PoseAt offsets from, so a press and its release leave no drift.
    /// </summary>
    private Vector3 initialPosition;
    /// <summary>
    /// Null until the first RefreshLook records where the anchor rests.
    /// </summary>
    private Vector3? anchorPosition;

    private SpriteRenderer? Sprite => spriteButton ?? spriteButton2;

    public void SetFlash(bool setFlash)
    {
        flash = setFlash;
        // Starts from the unlit phase, and when flashing is turned off, makes sure the button is
        // not left lit.
        flashState = false;
        UpdateState();
    }

    public void SetInvalid(bool setInvalid)
    {
        invalid = setInvalid;
        UpdateState();
    }

    public void SetToggle(bool setToggle)
    {
        if (toggle != setToggle)
        {
            toggle = setToggle;
            RefreshLook();
        }
    }

    public void SetButtonSpriteName(string name)
    {
        if (name != buttonSpriteName)
        {
            buttonSpriteName = name;
            // The cached names belong to the old stem; dropping them makes SetSpriteName build new
            // ones.
            spriteNames = null;
            UpdateState();
        }
    }

    /// <summary>Moves the button for good; a plain move would be undone by its next press.</summary>
    public void SetLocalPosition(Vector3 position) => Transform.LocalPosition = initialPosition = position;

    public void UpdateState()
    {
        if (useSpriteNames)
        {
            SetSpriteName();
        }
    }

    private void SetSpriteName()
    {
        if (buttonSpriteName.Length == 0 || spriteButton is null)
        {
            return;
        }
        spriteNames ??= new ButtonSpriteNames(buttonSpriteName);
        // The focus alone is not enough for the highlight: the input manager must also be showing
        // it, and without a manager there is none.
        var highlighted = controllerInputActive && InputManager.Instance.OrNull()?.IsFocusShown() == true;
        var name = spriteNames.Choose(highlighted, isPressed, invalid, toggle, flashState);
        if (name != lastUsedSpriteName)
        {
            lastUsedSpriteName = name;
            spriteButton.SetSprite(name);
        }
    }

    private void StartLook()
    {
        initialPosition = Transform.LocalPosition;
        if (useScaling)
        {
            scaleTarget?.LocalScale = normalScale;
        }
        if (useBackgroundTint)
        {
            spriteButton?.Color = normalColor;
        }
        UpdateState();
    }

    private void RefreshLook()
    {
        UpdateState();
        if (anchor is not null)
        {
            anchorPosition ??= anchor.LocalPosition;
            // A valid press sinks 0.1, an invalid press or a toggled button 0.05, and otherwise
            // nothing. The depth is multiplied by the sprite's height, so a valid press on a
            // sprite of height 2 sinks 0.2. Subtracting from the recorded position keeps repeated
            // refreshes from adding up.
            var depth = isPressed ? (invalid ? HalfSink : FullSink) : (toggle ? HalfSink : 0);
            anchor.LocalPosition = anchorPosition.Value - Vector3.UnitY * (depth * (Sprite?.Scale.Y ?? 1));
        }
    }

    private void AnimateLook()
    {
        if (controllerInputActive && InputManager.Instance.OrNull() is { } hub && hub.FocusLookVersion != seenFocusLook)
        {
            seenFocusLook = hub.FocusLookVersion;
            RefreshLook();
        }
        if (isPressed && !pressTimer.isFinished())
        {
            PoseAt(1 - pressTimer.Tick(Time.Delta));
        }
        // A one-shot button stays clicked, so it holds its pressed pose until Reset lets the
        // release play.
        if (!isClicked && !releaseTimer.isFinished())
        {
            PoseAt(releaseTimer.Tick(Time.Delta));
        }
        if (flash && !invalid)
        {
            TickFlash();
        }
        if (useBackgroundTint && spriteButton is not null)
        {
            // The order decides when several states hold: a press wins over the focus, and the
            // focus over the invalid colour.
            var targetTint = isPressed ? isPressedColor : controllerInputActive ? isSelectedColor : invalid ? invalidColor : normalColor;
            var distance = Vector4.Distance(spriteButton.Color.ToVector(), targetTint.ToVector());
            // Dividing by the distance gives a steady speed instead of one that slows near the
            // end. With a delta of 0.02 the step is 0.1, which is a tenth of the way at distance 1
            // and a fifth at 0.5. At distance 0 the division is avoided.
            spriteButton.Color = distance > 0 ? Color.Lerp(spriteButton.Color, targetTint, TintSpeed * Time.UnscaledDelta / distance) : targetTint;
        }
        if (useScaling && scaleTarget is not null)
        {
            var targetScale = isPressed ? pressedScale : controllerInputActive ? selectedScale : normalScale;
            scaleTarget.LocalScale = Maths.MoveTowards(scaleTarget.LocalScale, targetScale, ScaleSpeed * Time.UnscaledDelta);
        }
    }

    /// <summary>
    /// Takes 0 for the resting pose and 1 for fully pressed; a press runs upwards and a release
    /// back down.
    /// </summary>
    private void PoseAt(float press)
    {
        Transform.LocalScale = Maths.Lerp(Vector3.One, pressScale, press);
        Transform.LocalPosition = initialPosition + pressVector * press;
    }

    private void TickFlash()
    {
        // The timer falls from 1 at three units a second, so the phase switches about every third
        // of a second and a full cycle takes two switches. It starts at 0, so the very first tick
        // lights the button.
        flashTimer -= FlashesPerSecond * Time.Delta;
        if (flashTimer <= 0)
        {
            flashTimer = 1;
            flashState = !flashState;
            UpdateState();
        }
    }
}
