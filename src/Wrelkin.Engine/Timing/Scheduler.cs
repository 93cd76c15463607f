namespace Wrelkin.Engine;

/// <summary>Calls the components' hooks, phase by phase.</summary>
internal static class Scheduler
{
    private static readonly HookList InputHooks = new(static (component, _) => component.OnInput());
    private static readonly HookList StepHooks = new(static (component, dt) => component.OnFixedStep(dt));
    private static readonly HookList LateStepHooks = new(static (component, dt) => component.OnLateFixedStep(dt));
    private static readonly HookList FrameHooks = new(static (component, dt) => component.OnFrame(dt));
    private static readonly Queue<Component> Unactivated = new();
    private static readonly List<Routine> Routines = [];

    public static void Reset()
    {
        InputHooks.Clear();
        StepHooks.Clear();
        LateStepHooks.Clear();
        FrameHooks.Clear();
        Unactivated.Clear();
        Routines.Clear();
    }

    public static void QueueActivation(Component component) => Unactivated.Enqueue(component);

    /// <summary>Activates all that is waiting, and all that this creates in turn.</summary>
    public static void Activate()
    {
        while (Unactivated.TryDequeue(out var component))
            component.Activate();
    }

    public static void Enlist(Component component)
    {
        if ((component.Hooks & Hooks.Input) != 0)
            InputHooks.Add(component);
        if ((component.Hooks & Hooks.FixedStep) != 0)
            StepHooks.Add(component);
        if ((component.Hooks & Hooks.LateFixedStep) != 0)
            LateStepHooks.Add(component);
        if ((component.Hooks & Hooks.Frame) != 0)
            FrameHooks.Add(component);
    }

    public static void Start(Routine routine)
    {
        Advance(routine);
        Routines.Add(routine);
    }

    public static void RunInput()
    {
        InputHooks.Run(0);
        Activate();
    }

    public static void RunFixedStep()
    {
        StepHooks.Run(Time.FixedStep);
        LateStepHooks.Run(Time.FixedStep);
        Activate();
    }

    public static void RunFrame()
    {
        // A routine started by one of these hooks has already had its turn in this frame.
        int waiting = Routines.Count;
        FrameHooks.Run(Time.Delta);
        for (int i = 0; i < waiting; i++)
            Advance(Routines[i]);
        Routines.RemoveAll(static routine => routine.IsOver);
    }

    private static void Advance(Routine routine) => Log.Guard(routine, 0, static (due, _) => due.Advance());
}
