using System.Reflection;

namespace Wobby.Engine;

/// <summary>One run of a product on a host, from its start through its frames to its quit.</summary>
public static class Runtime
{
    static IHost? host;
    static int pauses;
    static bool hasFocus;

    public static IHost Host => host ?? throw new InvalidOperationException("No run has been started.");
    public static Product Product { get; private set; } = null!;

    /// <summary>Every type of the engine and of the product's assemblies, in their order.</summary>
    public static IReadOnlyList<Type> Types { get; private set; } = [];

    public static bool IsRunning { get; private set; }
    public static bool IsPaused => pauses > 0;

    /// <summary>Set when the product wants to end, which the host answers with <see cref="Quit"/>, and while it ends.</summary>
    public static bool QuitRequested { get; internal set; }

    /// <exception cref="AssetException">An asset that the first scene needs is missing or malformed.</exception>
    public static void Start(IHost newHost, Product product)
    {
        Abort();
        (host, Product) = (newHost, product);
        (IsRunning, hasFocus, QuitRequested, pauses) = (true, true, false, 0);
        Types = [.. product.Assemblies.Prepend(typeof(Runtime).Assembly).SelectMany(assembly => assembly.GetTypes())];
        var methods = Types.SelectMany(StaticMethodsOf).ToList();

        Time.Reset();
        Dice.Reset(newHost.RandomSeed);
        Later.Reset();
        RoutineRunner.Reset();
        Tween.Reset();
        Input.Reset();
        Device.Reset();
        SoundPlayer.Reset();
        LocalNotifications.Reset();
        PreferenceStore.Load();
        ResourceStore.Reset(methods);

        foreach (var hook in methods.Where(method => method.IsDefined(typeof(StartHookAttribute))))
            hook.CreateDelegate<Action>()();
        product.Prepare?.Invoke();
        Scene.Load(product.FirstScene(), additive: true);
    }

    public static void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds, IsPaused);
        PreferenceStore.RetryFailedSave();
        ComponentLoop.StartNewcomers();
        Later.Deliver();
        LocalNotifications.Deliver();
        Input.Process();

        while (Time.NextPhysicsStep())
            PhysicsStep();
        SmoothMotion.Show(Time.StepShare);

        ComponentLoop.Frame();
        RoutineRunner.Run(RoutinePhase.Frame);
        Tween.StepAll();
        Animator.StepAll();
        ParticleSystem.StepAll();

        // Whatever was switched on in this frame fills itself in before it is first seen.
        ComponentLoop.StartNewcomers();
        Canvas.ArrangeAll();
        Host.Graphics.DrawFrame();

        RoutineRunner.Run(RoutinePhase.EndOfFrame);
        Scene.DestroyDoomed();
    }

    /// <summary>
    /// Stops game time and sound until the matching <see cref="Resume"/>. Frames and real time go on. Pauses nest, as
    /// when the window is minimised over an advert.
    /// </summary>
    public static void Pause()
    {
        if (pauses++ > 0)
            return;
        Input.CancelPointer();
        Host.Audio.Paused = true;
        Scene.Broadcast(Callback.Paused);
        PreferenceStore.Save();
    }

    public static void Resume()
    {
        if (pauses == 0 || --pauses > 0)
            return;
        Host.Audio.Paused = false;
        Scene.Broadcast(Callback.Resumed);
    }

    public static void SetFocus(bool focused)
    {
        if (hasFocus == focused)
            return;
        hasFocus = focused;
        Scene.Broadcast(focused ? Callback.Focused : Callback.Unfocused);
    }

    /// <summary>Ends the run in good order: the quit callbacks run and the preferences are saved.</summary>
    public static void Quit()
    {
        if (!IsRunning)
            return;
        QuitRequested = true;
        Scene.Broadcast(Callback.Quit);
        PreferenceStore.Save();
        Abort();
    }

    /// <summary>Ends the run with no quit callbacks and no saving.</summary>
    public static void Abort()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Scene.Clear();
        Host.Audio.StopMusic();
    }

    static void PhysicsStep()
    {
        SmoothMotion.BeforeStep();
        ComponentLoop.PhysicsStep();
        Physics.Step();
        RoutineRunner.Run(RoutinePhase.PhysicsStep);
        SmoothMotion.AfterStep();
    }

    static MethodInfo[] StaticMethodsOf(Type type) =>
        type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
}
