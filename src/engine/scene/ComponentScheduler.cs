/*
 * Keeps one call list per update phase and a shared queue of components that have yet to start.
 * Component.Refresh adds a component when it begins running and removes it when it stops. Each
 * phase first drains the queue, so Start comes before a component's first update whichever phase
 * runs next.
 */
using System.Reflection;

namespace Pelmora.Engine;

/// <summary>Calls the running components, in the order they were enabled.</summary>
internal static class ComponentScheduler
{
    private static readonly CallList Fixed = new("FixedUpdate", static component => component.CallFixedUpdate());
    private static readonly CallList Frame = new("Update", static component => component.CallUpdate());
    private static readonly CallList Late = new("LateUpdate", static component => component.CallLateUpdate());
    private static readonly Queue<Component> Newcomers = new();

    public static void Add(Component component)
    {
        // Disabling and re-enabling before the start queues a component twice; StartNewcomers
        // skips the second entry.
        if (!component.HasStarted)
            Newcomers.Enqueue(component);
        Fixed.Add(component);
        Frame.Add(component);
        Late.Add(component);
    }

    public static void Remove(Component component)
    {
        Fixed.Remove(component);
        Frame.Remove(component);
        Late.Remove(component);
    }

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // A component that stopped before its start is dropped here; Add queues it again when
            // it next runs.
            if (component.HasStarted || !component.IsRunning)
                continue;

            // Set before the call, so a Start that throws is logged and not repeated.
            component.HasStarted = true;
            EngineLog.Guard(static component => component.CallStart(), component);
        }
    }

    public static void FixedUpdate() => Fixed.Call();

    public static void Update() => Frame.Call();

    public static void LateUpdate() => Late.Call();

    public static void Broadcast(Action<Component> call)
    {
        // The list is a snapshot, since callbacks may change the tree; IsRunning is read just
        // before each call.
        foreach (var component in SceneManager.FindAll<Component>().ToList())
        {
            if (component.IsRunning)
                EngineLog.Guard(call, component);
        }
    }

    /// <summary>The components that override one callback. They may come and go while it is being called.</summary>
    private sealed class CallList(string callback, Action<Component> call)
    {
        private readonly Dictionary<Type, bool> _overriders = [];
        private readonly List<Component?> _components = [];

        public void Add(Component component)
        {
            if (Overrides(component.GetType()))
                _components.Add(component);
        }

        public void Remove(Component component)
        {
            // The component must be in the list. Its slot is emptied rather than removed, so
            // indices hold during a pass.
            if (Overrides(component.GetType()))
                _components[_components.IndexOf(component)] = null;
        }

        public void Call()
        {
            StartNewcomers();
            // Components added during the pass lie beyond this count and wait for the next one.
            int count = _components.Count;
            for (int i = 0; i < count; i++)
            {
                if (_components[i] is { HasStarted: true } component)
                    EngineLog.Guard(call, component);
            }

            _components.RemoveAll(static component => component is null);
        }

        private bool Overrides(Type type)
        {
            if (!_overriders.TryGetValue(type, out bool overrides))
            {
                // The lookup yields the most derived version, so Component as declaring type means
                // no override. The answer is cached per type.
                var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                _overriders[type] = overrides = method?.DeclaringType != typeof(Component);
            }

            return overrides;
        }
    }
}
