namespace Pelmora.Engine;

/// <summary>The moments of start-up at which code can run, in their order.</summary>
public enum LoadPhase
{
    AfterAssembliesLoaded,
    BeforeSplashScreen,
    BeforeSceneLoad,
    AfterSceneLoad,
}

/// <summary>The frame loop. A host calls <see cref="Start"/> once and then <see cref="Frame"/> for ever.</summary>
public static class Loop
{
    private const int MostStepsInAFrame = 6;

    private static readonly List<(LoadPhase Phase, Action Hook)> Hooks = [];
    private static readonly MainThreadContext Context = new();
    private static int _mainThreadId = -1;
    private static double _unsteppedTime;

    /// <summary>
    /// Raised in every fixed step, after the components' <c>FixedUpdate</c>; moves the physics world.
    /// </summary>
    public static event Action? Simulating;

    /// <summary>Raised once a frame, after the components' <c>Update</c> and before the routines resume.</summary>
    public static event Action? Updated;

    /// <summary>The key of the scene that opens between the last two load phases; none opens an empty one.</summary>
    public static string? FirstScene { get; set; }

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public static void On(LoadPhase phase, Action hook) => Hooks.Add((phase, hook));

    /// <summary>Runs work on the main thread at the start of a later frame. Any thread may call this.</summary>
    public static void Post(Action work) => Context.Post(static state => ((Action)state!)(), work);

    /// <summary>Makes the calling thread the main thread, runs the load hooks and opens the first scene.</summary>
    public static void Start(ApplicationOptions options)
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(Context);
        Application.Configure(options);
        Preferences.Open(Path.Combine(options.DataPath, Preferences.FileName));

        RunHooks(LoadPhase.AfterAssembliesLoaded);
        RunHooks(LoadPhase.BeforeSplashScreen);
        RunHooks(LoadPhase.BeforeSceneLoad);
        if (FirstScene is { } key)
            EngineLog.Guard(() => SceneManager.Load(key, SceneMode.Single));
        RunHooks(LoadPhase.AfterSceneLoad);
        Preferences.Save();
    }

    public static void Frame(double realDelta)
    {
        _unsteppedTime += Time.BeginFrame(realDelta);

        Context.RunPostedWork();
        Input.Dispatch();
        ComponentScheduler.StartNewcomers();
        RunFixedSteps();
        ComponentScheduler.Update();
        EngineLog.Raise(Updated);
        Tween.AdvanceAll();
        RoutineScheduler.Resume();
        ComponentScheduler.LateUpdate();
        RoutineScheduler.ResumeAtEndOfFrame();
        Preferences.Save();
    }

    /// <summary>Tells everyone that the application ends, then waits for the saves that are on their way.</summary>
    /// <returns>False when saves were still running after <paramref name="patience"/>.</returns>
    public static bool Shutdown(TimeSpan patience)
    {
        Application.RaiseQuitting();

        long started = TimeProvider.System.GetTimestamp();
        bool drained;
        do
        {
            // Finished work may post a follow-up that starts another save, and some saves wait for this one.
            Preferences.Save();
            bool wasIdle = Background.WaitUntilIdle(TimeSpan.FromMilliseconds(10));
            drained = wasIdle && !Context.RunPostedWork();
            if (!wasIdle)
                Context.RunPostedWork();
        }
        while (!drained && TimeProvider.System.GetElapsedTime(started) < patience);

        Preferences.Save();
        return drained;
    }

    private static void RunHooks(LoadPhase phase)
    {
        foreach (var entry in Hooks.FindAll(entry => entry.Phase == phase))
            EngineLog.Guard(entry.Hook);
    }

    private static void RunFixedSteps()
    {
        for (int steps = 0; _unsteppedTime >= Time.FixedDeltaTime - Time.Tolerance; steps++)
        {
            if (steps == MostStepsInAFrame)
            {
                _unsteppedTime = 0;
                return;
            }

            _unsteppedTime = Math.Max(0, _unsteppedTime - Time.FixedDeltaTime);
            Time.InFixedStep = true;
            Input.BeginStep();
            ComponentScheduler.FixedUpdate();
            EngineLog.Raise(Simulating);
            Time.InFixedStep = false;
        }
    }
}
