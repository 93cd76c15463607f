/*
 * Reflects over a component type when Component.Awaken first meets it and caches the flags, which
 * SceneObject tests before it calls a hook.
 */
using System.Reflection;

namespace Wrelkin.Engine;

/// <summary>Finds out once per type which hooks it overrides, so that an unused hook costs nothing.</summary>
internal static class HookTable
{
    /// <summary>
    /// Overriding OnPointerUp alone sets Pointer, which does not tell the three pointer methods
    /// apart.
    /// </summary>
    private static readonly (string Method, Hooks Hook)[] Methods =
    [
        (nameof(Component.OnInput), Hooks.Input),
        (nameof(Component.OnFixedStep), Hooks.FixedStep),
        (nameof(Component.OnLateFixedStep), Hooks.LateFixedStep),
        (nameof(Component.OnFrame), Hooks.Frame),
        (nameof(Component.OnTriggerEnter), Hooks.Trigger),
        (nameof(Component.OnCollisionStay), Hooks.Collision),
        (nameof(Component.OnCollisionExit), Hooks.Collision),
        (nameof(Component.OnPointerDown), Hooks.Pointer),
        (nameof(Component.OnPointerDrag), Hooks.Pointer),
        (nameof(Component.OnPointerUp), Hooks.Pointer),
    ];

    private static readonly Dictionary<Type, Hooks> Known = [];

    public static Hooks Of(Type type)
    {
        if (Known.TryGetValue(type, out var hooks))
            return hooks;

        // The failed lookup left hooks at None, so the flags add up from there.
        foreach (var (method, hook) in Methods)
        {
            // GetMethod finds the most derived version, so an override inherited from an
            // intermediate class counts too.
            if (type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
                hooks |= hook;
        }

        return Known[type] = hooks;
    }
}
