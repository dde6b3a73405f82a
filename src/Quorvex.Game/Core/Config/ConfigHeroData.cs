using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>The heroes; a row's position is the hero id.</summary>
public sealed class ConfigHeroData : BNDataTable<HeroDataRecord>, IJsonOnDeserialized
{
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var (id, hero) in records.Index())
            hero.Identify(id);
    }
}
