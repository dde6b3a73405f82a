using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>Today's progress of one daily mission.</summary>
public sealed class DailyTaskData
{
    [JsonPropertyName("n")]
    public int number { get; set; }

    [JsonPropertyName("ic")]
    public bool isClaimed { get; set; }
}
