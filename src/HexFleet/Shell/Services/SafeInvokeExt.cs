/*
 * Offers two ways to raise callbacks without letting their exceptions out. The SafeInvoke
 * overloads pack their arguments into one value and hand it to Guard, which holds the null check
 * and the try block they share. SafeInvokeEx walks the handlers one by one instead, because it has
 * to inspect each before calling it. In both, handlers that ran before a failure keep their effect
 * and those after it are not called.
 */
using HexFleet.Data.Logging;

namespace HexFleet.Shell.Services;

/// <summary>Raises callbacks so that a failing handler is logged and never reaches the code that raised it.</summary>
public static class SafeInvokeExt
{
    /// <summary>
    /// Guard expects an argument value, so a 0 is passed and ignored.
    /// </summary>
    public static void SafeInvoke(this Action? action) => Guard(action, 0, static (call, _) => call());

    public static void SafeInvoke<T0>(this Action<T0>? action, T0 arg0) =>
        Guard(action, arg0, static (call, arg) => call(arg));

    public static void SafeInvoke<T0, T1>(this Action<T0, T1>? action, T0 arg0, T1 arg1) =>
        Guard(action, (arg0, arg1), static (call, args) => call(args.arg0, args.arg1));

    public static void SafeInvoke<T0, T1, T2>(this Action<T0, T1, T2>? action, T0 arg0, T1 arg1, T2 arg2) =>
        Guard(action, (arg0, arg1, arg2), static (call, args) => call(args.arg0, args.arg1, args.arg2));

    public static void SafeInvoke<T0, T1, T2, T3>(
        this Action<T0, T1, T2, T3>? action,
        T0 arg0,
        T1 arg1,
        T2 arg2,
        T3 arg3
    ) =>
        Guard(
            action,
            (arg0, arg1, arg2, arg3),
            static (call, args) => call(args.arg0, args.arg1, args.arg2, args.arg3)
        );

    /// <summary>Raises a change event. Handlers bound to no object are skipped; a failure ends this raise.</summary>
    public static void SafeInvokeEx(this Action? action)
    {
        try
        {
            // A null action enumerates as empty, so no separate check is needed.
            foreach (var handler in Delegate.EnumerateInvocationList(action))
            {
                // Target is null for a plain static method, which is logged and passed over here,
                // whereas SafeInvoke would run it.
                if (handler.Target is null)
                    LogUtils.Info($"Skipped an unbound handler, funcName:  {handler.Method.Name} target: ");
                else
                    handler();
            }
        }
        catch (Exception failure)
        {
            LogUtils.Error("SafeInvokeEx() Exception {0}", failure);
        }
    }

    /// <summary>
    /// Taking the arguments as a parameter lets the callers pass static lambdas that capture
    /// nothing. The action is called as a whole, so one throwing handler ends the call for the rest
    /// of its list.
    /// </summary>
    static void Guard<TAction, TArgs>(TAction? action, TArgs args, Action<TAction, TArgs> invoke)
        where TAction : Delegate
    {
        if (action is null)
            return;
        try
        {
            invoke(action, args);
        }
        catch (Exception failure)
        {
            LogUtils.Error("SafeInvoke() Exception {0}", failure);
        }
    }
}
