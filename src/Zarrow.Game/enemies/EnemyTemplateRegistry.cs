using System.Diagnostics.CodeAnalysis;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// Turns the catalogue's enemy ids into the templates the pools clone. A data asset shared by every scene; its
/// lookup table is built on the first lookup and not rebuilt afterwards.
/// </summary>
public sealed class EnemyTemplateRegistry
{
    /// <summary>Authored pairs of id and template; for a duplicated id the first entry counts.</summary>
    public List<EnemyEntry> enemies = new();

    /// <summary>Id to template, built from <see cref="enemies"/> on the first lookup; none until then.</summary>
    public Dictionary<string, Template?>? cache;

    /// <summary>The run's registry.</summary>
    public static EnemyTemplateRegistry Shared => Runtime.Current.Assets.GetOrAdd(() => new EnemyTemplateRegistry());

    /// <summary>The template registered under the id, or none (logged as an error).</summary>
    public Template? GetTemplate(string enemyId)
    {
        if (cache is null)
        {
            BuildCache();
        }

        if (!cache.TryGetValue(enemyId ?? string.Empty, out var template))
        {
            Runtime.Current.Log.Error("❌ Enemy ID not found in registry: " + enemyId);
            return null;
        }

        if (template is null)
        {
            Runtime.Current.Log.Error("❌ Enemy ID has no template in registry: " + enemyId);
        }

        return template;
    }

    /// <summary>Replaces the lookup table with one built from <see cref="enemies"/> in list order; later duplicates are ignored.</summary>
    [MemberNotNull(nameof(cache))]
    public void BuildCache()
    {
        cache = new Dictionary<string, Template?>(enemies.Count, StringComparer.Ordinal);
        foreach (var entry in enemies)
        {
            cache.TryAdd(entry.enemyId ?? string.Empty, entry.template);
        }
    }

    /// <summary>One authored pair of enemy id and template.</summary>
    public sealed class EnemyEntry
    {
        public string enemyId = string.Empty;

        /// <summary>The enemy template: a scene object with the enemy's vitals, movement and hit reactions.</summary>
        public Template? template;
    }
}
