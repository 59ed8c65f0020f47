namespace Zarrow.Platform.Rendering;

/// <summary>
/// Named float parameters the backend's picture shader reads. Renderers sharing a material share its values;
/// <see cref="Clone"/> gives a renderer a private copy, so flashing one enemy leaves the others alone.
/// </summary>
public sealed class Material
{
    /// <summary>0 draws the picture as it is, 1 draws it fully white.</summary>
    public const string FlashAmount = "_FlashAmount";

    /// <summary>1 draws the picture fully, 0 hides it; multiplies the colour's alpha.</summary>
    public const string Fade = "_Fade";

    private readonly Dictionary<string, float> parameters;

    public Material(string name = "Sprite")
    {
        Name = name;
        parameters = new Dictionary<string, float>(StringComparer.Ordinal);
    }

    private Material(Material source)
    {
        Name = source.Name;
        parameters = new Dictionary<string, float>(source.parameters, StringComparer.Ordinal);
    }

    public string Name { get; }

    public bool Has(string parameter) => parameters.ContainsKey(parameter);

    /// <summary>The parameter's value, or <paramref name="fallback"/> when it was never set.</summary>
    public float Get(string parameter, float fallback = 0f) =>
        parameters.TryGetValue(parameter, out var value) ? value : fallback;

    public void Set(string parameter, float value) => parameters[parameter] = value;

    /// <summary>A new material with the same name and parameter values, independent of this one.</summary>
    public Material Clone() => new(this);

    /// <summary>
    /// Turns this material into a copy of <paramref name="source"/>, as <see cref="Clone"/> would give, without
    /// allocating; false (nothing changed) when the two have different names.
    /// </summary>
    public bool TryCopyFrom(Material source)
    {
        if (!string.Equals(Name, source.Name, StringComparison.Ordinal))
        {
            return false;
        }

        if (!ReferenceEquals(source, this))
        {
            parameters.Clear();
            foreach (var (parameter, value) in source.parameters)
            {
                parameters[parameter] = value;
            }
        }

        return true;
    }

    public override string ToString() => Name;
}
