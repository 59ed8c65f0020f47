using Zarrow.Platform.Core;

namespace Zarrow.Game.Content.Scenes;

/// <summary>
/// The summary of one run that the desktop writes with --report: keys in the order they were first set, each
/// with a number, text, flag or a list of them. The desktop fills the run's basics; game code adds its own
/// results (waves cleared, level result, coins). One per run, kept in the runtime's assets.
/// </summary>
public sealed class RunReport
{
    private readonly List<string> order = new();
    private readonly Dictionary<string, object?> values = new(StringComparer.Ordinal);

    /// <summary>The report of a runtime, made on first use.</summary>
    public static RunReport Of(Runtime runtime) => runtime.Assets.GetOrAdd(() => new RunReport());

    /// <summary>Keys and values in the order the keys were first set.</summary>
    public IEnumerable<KeyValuePair<string, object?>> Entries
    {
        get
        {
            foreach (var key in order)
            {
                yield return new KeyValuePair<string, object?>(key, values[key]);
            }
        }
    }

    /// <summary>Sets a key; a key set before keeps its place.</summary>
    public void Set(string key, object? value)
    {
        if (!values.ContainsKey(key))
        {
            order.Add(key);
        }

        values[key] = value;
    }

    public bool TryGet(string key, out object? value) => values.TryGetValue(key, out value);
}
