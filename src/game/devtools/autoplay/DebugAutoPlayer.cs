/*
 * Sends random directions to a run, and on menus lets the active context take a turn while a
 * finger sprite marks the spot. OnSceneLoaded collects the contexts, UpdateCurrentContext picks
 * the active one and UseMenus runs its task; the contexts call back through Instance to move the
 * finger. OnCreated switches the object off, so a driver has to activate it, and it must also keep
 * calling UpdateCurrentContext, which nothing here does.
 */
using BrasswickInput;

namespace Vembleton.Game.Devtools.Autoplay;

/// <summary>Plays runs and works the menus with a visible finger. It stays switched off until something drives it.</summary>
public sealed class DebugAutoPlayer : Component
{
    private const float ChanceOfDown = 0.05f;
    private const float ChanceOfNotUp = 0.3f;

    public static DebugAutoPlayer Instance = null!;

    public float m_InputDelay = 0.3f;
    public float m_UISelectDelay = 3;
    [Required] public SpriteRenderer m_UIFinger = null!;
    public float m_FingerSpeed = 0.5f;

    /// <summary>The net drift sideways, in hops to the right.</summary>
    public int m_HorizontalVariance;
    public float m_DeviationCorrection = 0.08f;

    private readonly List<AutoPlayerBase> m_Contexts = [];

    public float FingerSpeed => m_FingerSpeed;

    /// <summary>The context of the previous turn.</summary>
    public AutoPlayerBase? m_DeltaContext { get; private set; }

    public AutoPlayerBase? m_CurrentContext { get; private set; }

    /// <summary>The carousel's walk, kept here because its screen is made anew for every run.</summary>
    public AutoPlayCarouselData CarouselWalk { get; } = new();

    public IEnumerator<Wait> PlayGame()
    {
        var run = GameController.instance;
        while (run.Exists() && !run.IsGameOver())
        {
            yield return Wait.Seconds(m_InputDelay);
            var direction = ChooseDirection();
            // The run can be destroyed during either wait, so it is tested again before each call.
            // The action goes out with 1 and, a frame later, with 0.
            run.OrNull()?.touchController.OnAction(direction, 0, 1);
            yield return Wait.Frame;
            run.OrNull()?.touchController.OnAction(direction, 0, 0);
        }
    }

    public ControllerActionType ChooseDirection()
    {
        var draw = Rng.Value;
        // One draw splits three ways: below 0.05 is down, from 0.3 is up, and the quarter between
        // goes on to the sideways choice.
        if (draw is < ChanceOfDown or >= ChanceOfNotUp)
        {
            return draw < ChanceOfDown ? ControllerActionType.Down : ControllerActionType.Up;
        }
        // Drift raises the chance of hopping back: 3 hops to the right give 0.08 * 3 + 0.5 = 0.74
        // for left. At 7 hops the sum passes 1 and left is certain, so the default correction
        // bounds the drift.
        var left = Rng.Value < m_DeviationCorrection * m_HorizontalVariance + 0.5f;
        m_HorizontalVariance += left ? -1 : 1;
        return left ? ControllerActionType.Left : ControllerActionType.Right;
    }

    public IEnumerator<Wait> UseMenus()
    {
        yield return Wait.Seconds(m_UISelectDelay);
        m_DeltaContext = m_CurrentContext;
        // Starts the context's task without waiting for it, so this routine ends before the turn
        // does.
        ExecuteTasks();
    }

    public IEnumerator<Wait> GameLoaded()
    {
        while (!GameController.instance.Exists())
        {
            yield return Wait.Frame;
        }
        // Waits one frame more even if the controller was there at once.
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> TestLoop()
    {
        yield break;
    }

    public void OnSceneLoaded(Scene scene)
    {
        m_Contexts.Clear();
        foreach (var root in Scenes.Active.Roots)
        {
            // Inactive screens are collected too, because one that opens later in the scene is
            // found only if it is already in the list.
            root.CollectInChildren(m_Contexts, includeInactive: true);
        }
    }

    /// <summary>
    /// The first active context in collection order wins; with none active the result is null and
    /// ExecuteTasks does nothing.
    /// </summary>
    public void UpdateCurrentContext() => m_CurrentContext = m_Contexts.Find(context => context.Exists() && context.Owner.ActiveInHierarchy);

    public void ForceContextUpdate(AutoPlayerBase auto_player) => (m_DeltaContext, m_CurrentContext) = (m_CurrentContext, auto_player);

    public void ExecuteTasks()
    {
        if (m_CurrentContext.Exists())
        {
            StartRoutine(m_CurrentContext.ExecuteTask());
        }
    }

    public void SetFingerPosition(Vector3 pos, bool click, bool snap, bool screen_space)
    {
        // Taken once per call, so a glide runs from where the finger stood when it was sent.
        var start = Transform.Position with { Z = 0 };
        var end = screen_space ? GameController.instance.cameraUI.ScreenToWorld(pos) : pos;
        if (snap)
        {
            Show(1);
        }
        else
        {
            AnimationHelper.lerpMe(this, m_FingerSpeed, AnimationHelper.instance.easeInEaseOut, Show, () => Show(1));
        }

        // The sprite hangs in front of the screens, so only x and y follow the target.
        void Show(float progress)
        {
            Transform.Position = Vector3.Lerp(start, end, progress) with { Z = 0 };
            m_UIFinger.SetSprite(click ? "tap2" : "tap1");
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        Owner.KeepAcrossScenes();
        Owner.SetActive(false);
    }

    protected override void OnEnabled() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisabled() => Scenes.Loaded -= OnSceneLoaded;
}
