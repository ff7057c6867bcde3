/*
 * Turns the reflected methods that answer one message into delegates, so that a later call needs
 * no lookup by name. For picks the methods, Bind wraps each by its signature, and Call chooses
 * between the two by whether an argument came. Methods with a result go through a MethodInvoker,
 * since an iterator's steps must be handed to the receiver's StartRoutine.
 */
using System.Reflection;

namespace Vembleton.Platform;

/// <summary>One component type's methods for one message name: the form without an argument and the form with one.</summary>
internal sealed class MessageHandler
{
    private readonly Action<Component, object?>? plain;
    private readonly Action<Component, object?>? withArgument;

    private MessageHandler(MethodInfo? plain, MethodInfo? withArgument)
    {
        this.plain = plain is null ? null : Bind(plain);
        this.withArgument = withArgument is null ? null : Bind(withArgument);
    }

    public static MessageHandler? For(IEnumerable<MethodInfo> methods)
    {
        var plain = methods.FirstOrDefault(method => method.GetParameters().Length == 0);
        var withArgument = methods.FirstOrDefault(method => method.GetParameters().Length == 1);
        return plain is null && withArgument is null ? null : new MessageHandler(plain, withArgument);
    }

    /// <summary>
    /// A null argument prefers the form without one, any other the form with one, and either falls
    /// back to the form that exists. For gives no handler when both are missing, so there is one to
    /// call.
    /// </summary>
    public void Call(Component receiver, object? argument) =>
        (argument is null ? plain ?? withArgument : withArgument ?? plain)!(receiver, argument);

    private static Action<Component, object?> Bind(MethodInfo method)
    {
        var parameters = method.GetParameters();
        if (method.ReturnType != typeof(void))
        {
            return BindWithResult(method, parameters.Length);
        }
        var binder = parameters.Length == 0 ? nameof(BindPlain) : nameof(BindWithArgument);
        // The declaring type closes the binder, not the receiver's own, so an inherited method
        // binds to the base class that declares it.
        return (Action<Component, object?>)typeof(MessageHandler).GetMethod(binder, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod([method.DeclaringType!, .. parameters.Select(parameter => parameter.ParameterType)])
            .Invoke(null, [method])!;
    }

    private static Action<Component, object?> BindPlain<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return (receiver, _) => call((T)receiver);
    }

    private static Action<Component, object?> BindWithArgument<T, TArgument>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T, TArgument>>();
        // Null becomes the parameter type's default, so an int parameter gets 0 where unboxing
        // null would throw.
        return (receiver, argument) => call((T)receiver, argument is null ? default! : (TArgument)argument);
    }

    /// <summary>A handler that answers the steps of a routine has them started; any other result is dropped.</summary>
    private static Action<Component, object?> BindWithResult(MethodInfo method, int parameterCount)
    {
        var invoker = MethodInvoker.Create(method);
        return (receiver, argument) =>
        {
            if ((parameterCount == 0 ? invoker.Invoke(receiver) : invoker.Invoke(receiver, argument)) is IEnumerator<Wait> steps)
            {
                receiver.StartRoutine(steps);
            }
        };
    }
}
