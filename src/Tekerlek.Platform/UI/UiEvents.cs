/*
 * Runs the delegates behind a control's event so that one failure does not stop the others. Both
 * Raise overloads, with and without a value, hand each handler to a Call that catches its
 * exception and passes it to Report, which writes it to the host's log. Nothing is rethrown, so
 * the code that raised the event carries on as if the handler had returned.
 */
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Platform.UI;

/// <summary>Raises a control's handlers one by one, so a handler that throws is logged with the control's path and the rest still run.</summary>
internal static class UiEvents
{
    public static void Raise(Action? handlers, Component source, string eventName)
    {
        if (handlers is null)
        {
            return;
        }

        // A lone handler is called directly, which spares the array that GetInvocationList
        // allocates.
        if (handlers.HasSingleTarget)
        {
            Call(handlers, source, eventName);
            return;
        }

        foreach (Delegate handler in handlers.GetInvocationList())
        {
            Call((Action)handler, source, eventName);
        }
    }

    public static void Raise<T>(Action<T>? handlers, T value, Component source, string eventName)
    {
        if (handlers is null)
        {
            return;
        }

        if (handlers.HasSingleTarget)
        {
            Call(handlers, value, source, eventName);
            return;
        }

        // The list is a snapshot: handlers added or removed while these run count from the next
        // raise.
        foreach (Delegate handler in handlers.GetInvocationList())
        {
            Call((Action<T>)handler, value, source, eventName);
        }
    }

    private static void Call(Action handler, Component source, string eventName)
    {
        try
        {
            handler();
        }
        catch (Exception e)
        {
            Report(source, eventName, e);
        }
    }

    private static void Call<T>(Action<T> handler, T value, Component source, string eventName)
    {
        try
        {
            handler(value);
        }
        catch (Exception e)
        {
            Report(source, eventName, e);
        }
    }

    private static void Report(Component source, string eventName, Exception e) =>
        source.Host.Log.Error($"{source.Object.Path}: a {source.GetType().Name}.{eventName} handler failed: {e}");
}
