/*
 * Lists the camp's conversations, each an id followed by its spoken lines in order. Other code
 * starts them by id, so an id changed here must change there too: the spawner in CampScene opens
 * with camp_welcome, and Village names the worker, watchtower, bakery and shrine ones.
 */
using static Waylay.Game.Content.Conversations;

namespace Waylay.Game.Content;

public static class CampConversations
{
    /// <summary>
    /// The ids camp_sawmill, camp_quarry and camp_farm are not written out in Village, which joins
    /// "camp_" to the building's id.
    /// </summary>
    public static IEnumerable<DialogDataManager.DialogData> All =>
    [
        Once("camp_welcome", Maple("Camp.Dialog.Welcome"), Maple("Camp.Dialog.Walk"), SlyMaple("Camp.Dialog.Deliver")),
        Once("camp_sawmill", Maple("Camp.Dialog.Healing"), Maple("Camp.Dialog.Sawmill")),
        Once("camp_worker", Maple("Camp.Dialog.Worker")),
        Once("camp_quarry", Maple("Camp.Dialog.Quarry")),
        Once("camp_boars", SlyMaple("Camp.Dialog.Boars")),
        Once("camp_farm", Maple("Camp.Dialog.Farm")),
        Once("camp_hares", SlyMaple("Camp.Dialog.Hares")),
        Once("camp_bakery", Maple("Camp.Dialog.Bakery")),
        Once("camp_stray", Maple("Camp.Dialog.Stray")),
        Once("camp_stag", SlyMaple("Camp.Dialog.Stag")),
        Once("camp_mounted", Maple("Camp.Dialog.Mounted")),
        Once("camp_watchtower", SlyMaple("Camp.Dialog.Watchtower")),
        Once("camp_bandits", Baron("Camp.Dialog.Baron"), SlyMaple("Camp.Dialog.Bandits")),
        Once("camp_shrine", Maple("Camp.Dialog.Shrine")),
        Once("camp_golems", SlyMaple("Camp.Dialog.Golems")),
        Once("camp_healed", Maple("Camp.Dialog.Healed")),
    ];
}
