/*
 * Finds test methods by reflection and calls them in-process, so that one test can run whole
 * classes of others under conditions it has set up. For each public method Cases yields one
 * argument list per case, Fit shapes a row to the parameters, and Run creates the instance, calls
 * the method and cleans up. The first failing case ends the whole run.
 */
using System.Reflection;

namespace Zarrow.Game.Tests.Session;

/// <summary>Runs the facts and inline-data theories of test classes directly, the way the test runner would.</summary>
internal static class TestMethods
{
    /// <summary>Runs every case of every class; a failing case is rethrown naming it.</summary>
    /// <returns>How many cases ran.</returns>
    public static int RunAll(IEnumerable<Type> testClasses)
    {
        var ran = 0;
        foreach (var type in testClasses)
        {
            foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static))
            {
                // A method that is no test yields no cases, so helpers and Dispose are passed over
                // here.
                foreach (var arguments in Cases(method))
                {
                    Run(type, method, arguments);
                    ran++;
                }
            }
        }

        return ran;
    }

    private static IEnumerable<object?[]> Cases(MethodInfo method)
    {
        // Leaves out methods without the attribute as well as skipped tests. TheoryAttribute
        // derives from FactAttribute, so this one lookup finds both kinds.
        if (method.GetCustomAttribute<FactAttribute>() is not { Skip: null } fact)
        {
            yield break;
        }

        if (fact is not TheoryAttribute)
        {
            yield return [];
            yield break;
        }

        // Only inline data is read, so a theory fed from another source adds no cases to the
        // count.
        foreach (var data in method.GetCustomAttributes<InlineDataAttribute>())
        {
            foreach (var row in data.GetData(method))
            {
                yield return Fit(method.GetParameters(), row);
            }
        }
    }

    // Gathers the trailing values of a params parameter into its array, as the runner does.
    private static object?[] Fit(ParameterInfo[] parameters, object?[] row)
    {
        // The row is already complete when there is no params parameter, or when its last value is
        // itself an array of the right type.
        if (parameters.Length == 0 || parameters[^1].GetCustomAttribute<ParamArrayAttribute>() is null ||
            (row.Length == parameters.Length && row[^1]?.GetType() == parameters[^1].ParameterType))
        {
            return row;
        }

        // For parameters (int a, params int[] rest) the row 1, 2, 3 has one fixed value and
        // becomes 1 and [2, 3]. A row with only the fixed value gets an empty array.
        var fixedCount = parameters.Length - 1;
        var elementType = parameters[^1].ParameterType.GetElementType()!;
        var rest = Array.CreateInstance(elementType, Math.Max(0, row.Length - fixedCount));
        for (var i = 0; i < rest.Length; i++)
        {
            rest.SetValue(row[fixedCount + i], i);
        }

        return [.. row.Take(fixedCount), rest];
    }

    private static void Run(Type type, MethodInfo method, object?[] arguments)
    {
        // Each case gets a fresh instance, so fields set by one case cannot reach the next.
        var instance = method.IsStatic ? null : Activator.CreateInstance(type);
        try
        {
            method.Invoke(instance, arguments.Length == 0 ? null : arguments);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } inner)
        {
            // Reflection wraps what the test threw, so the inner exception is taken out and kept
            // as the cause, under a message naming the case.
            throw new InvalidOperationException($"{type.Name}.{method.Name}({string.Join(", ", arguments)}) failed: {inner.Message}", inner);
        }
        finally
        {
            (instance as IDisposable)?.Dispose();
        }
    }
}
