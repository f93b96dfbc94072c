using System.Text.Json.Serialization;

namespace Waylay.Game.Framework;

/// <summary>
/// Every list and record that the game keeps in its <see cref="Database"/>. A type missing here cannot be saved or read, and
/// says so the first time it is tried.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(CellData))]
[JsonSerializable(typeof(List<CellData>))]
[JsonSerializable(typeof(RaidSpoils))]
[JsonSerializable(typeof(List<ActiveWagonData>))]
[JsonSerializable(typeof(LeaderboardController.LeaderboardData))]
[JsonSerializable(typeof(List<WorkerInstance>))]
[JsonSerializable(typeof(List<BuildingSlotDataInstance>))]
[JsonSerializable(typeof(List<Order>))]
sealed partial class StoredTypes : JsonSerializerContext;
