/*
 * Shows a keypad page, takes an age and saves it. ShowAgeGate loads the scene, calls Display and
 * waits for as long as IsShowing holds. Keypad buttons and the keyboard both feed Add and Delete,
 * and Continue checks and stores the answer. Two flags mark the stages: isAsking ends once an age
 * is accepted, IsShowing only after the page has slid away.
 */
using BrasswickInput;

namespace Vembleton.Game.Services.Family;

/// <summary>Asks for the player's age on a keypad, once, before the game first starts.</summary>
public sealed class AgeGate : Component
{
    private const int MostDigits = 3;
    private const int OldestAge = 129;
    private const float MoveSeconds = 0.8f;

    [Required] public SceneObject contentRoot = null!;
    [Required] public UiImage backgroundImage = null!;
    [Required] public Transform content = null!;
    [Required] public UiText disclaimerHeading = null!;
    [Required] public UiText disclaimerText = null!;
    [Required] public UiText instructionsText = null!;
    [Required] public UiText textButtonContinue = null!;
    [Required] public UiText ageInput = null!;
    [Required] public SoundSource sfxButtonClick = null!;
    [Required] public SceneObject firstButton = null!;
    [Required] public SceneObject continueButton = null!;
    public Vector3 contentFromPosition;
    public Vector3 contentToPosition;
    public Vector3 contentEndPosition;

    private bool isAsking;

    public static bool IsShowing { get; private set; }

    /// <summary>
    /// Zero or less counts as not yet answered; Continue stores nothing below 1, so one accepted
    /// answer stops the question.
    /// </summary>
    public static bool ShouldDisplayAgeGate() => DataKeys.UserAge <= 0;

    /// <summary>Ends when the gate has gone.</summary>
    public static IEnumerator<Wait> ShowAgeGate()
    {
        Scenes.LoadAdditive("AgeGate");
        // The gate is looked up a frame after the load is requested. If none is found, IsShowing
        // stays false and the routine ends without waiting.
        yield return Wait.Frame;
        Scenes.Find<AgeGate>()?.Display();
        while (IsShowing)
        {
            yield return Wait.Frame;
        }
    }

    public void Display()
    {
        disclaimerHeading.Text = Localisation.Get("AGE GATE HEADING");
        disclaimerText.Text = Localisation.Get("AGE GATE INFO");
        instructionsText.Text = Localisation.Get("AGE GATE INSTRUCTIONS");
        textButtonContinue.Text = Localisation.Get("AGE GATE CONTINUE");
        // Set before the routine starts, so that ShowAgeGate already sees true at its first check.
        IsShowing = isAsking = true;
        contentRoot.SetActive(true);
        StartRoutine(Appear());
    }

    public void Keypad0() => Add("0");
    public void Keypad1() => Add("1");
    public void Keypad2() => Add("2");
    public void Keypad3() => Add("3");
    public void Keypad4() => Add("4");
    public void Keypad5() => Add("5");
    public void Keypad6() => Add("6");
    public void Keypad7() => Add("7");
    public void Keypad8() => Add("8");
    public void Keypad9() => Add("9");

    public void Add(string character)
    {
        // Clicks even when the digit is then refused because three are already there.
        PlayClick();
        if (isAsking && ageInput.Text.Length < MostDigits)
        {
            ageInput.Text += character;
        }
    }

    public void Delete()
    {
        if (isAsking && ageInput.Text.Length > 0)
        {
            ageInput.Text = ageInput.Text[..^1];
        }
    }

    public void Continue()
    {
        PlayClick();
        // Empty text fails to parse, 0 is too low, and 130 fits the three digits but is over the
        // limit; "007" is accepted as 7.
        if (isAsking && int.TryParse(ageInput.Text, out var age) && age is >= 1 and <= OldestAge)
        {
            // Cleared at once, so that further presses during the closing slide neither edit the
            // text nor save again.
            isAsking = false;
            DataKeys.UserAge = age;
            Datastore.Save();
            // Stops an opening slide still under way, which would otherwise fight the closing one
            // over position and alpha. It has to come before Disappear starts, or it would stop
            // that too.
            StopAllRoutines();
            StartRoutine(Disappear());
        }
    }

    public void PlayClick()
    {
        sfxButtonClick.Pitch = Rng.Range(0.9f, 1.1f);
        sfxButtonClick.Play();
    }

    /// <summary>A keyboard can type the age outright; the focus then waits on the button that accepts it.</summary>
    protected override void OnFrame()
    {
        if (!isAsking)
        {
            return;
        }
        foreach (var typed in Input.TypedText)
        {
            if (char.IsAsciiDigit(typed))
            {
                Add(typed.ToString());
                InputManager.SetSelectedGameObject(continueButton);
            }
        }
        if (Input.WasPressed(Key.Backspace))
        {
            Delete();
        }
    }

    private IEnumerator<Wait> Appear()
    {
        yield return Wait.For(StartRoutine(Move(contentFromPosition, contentToPosition, fadesIn: true)));
        // Someone who typed during the slide already has the focus on the continue button, and it
        // is left there.
        if (UiEvents.Selected != continueButton)
        {
            InputManager.SetSelectedGameObject(firstButton);
        }
    }

    private IEnumerator<Wait> Disappear()
    {
        yield return Wait.For(StartRoutine(Move(contentToPosition, contentEndPosition, fadesIn: false)));
        // Releases ShowAgeGate, so this must wait until the slide is done.
        IsShowing = false;
        contentRoot.SetActive(false);
    }

    private IEnumerator<Wait> Move(Vector3 from, Vector3 to, bool fadesIn)
    {
        for (var timer = 0f; ; timer += Time.Delta)
        {
            // The clamp makes the last step land exactly on the target: at 0.85 seconds the ratio
            // is held at 1. The end is tested after drawing, so that final step is always shown.
            var eased = Easing.EaseOut(MathF.Min(1, timer / MoveSeconds), EasingType.Cubic);
            backgroundImage.Alpha = fadesIn ? eased : 1 - eased;
            content.LocalPosition = Maths.Lerp(from, to, eased);
            if (timer >= MoveSeconds)
            {
                yield break;
            }
            yield return Wait.Frame;
        }
    }
}
