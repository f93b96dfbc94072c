using static Waylay.Game.Content.Conversations;

namespace Waylay.Game.Content;

/// <summary>What Maple tells a new player in the hub, and the fingers that show where.</summary>
public static class HubLessons
{
    const string Welcome = "hub_welcome", ChestsAreHome = "hub_chest", Units = "hub_units", Wagons = "hub_wagons";

    public static IEnumerable<DialogDataManager.DialogData> Dialogs =>
    [
        Once(Welcome, Maple("Hub.Talk.Welcome"), SlyMaple("Hub.Talk.FirstRaid")),
        Once(ChestsAreHome, Maple("Hub.Talk.Chest")),
        Once(Units, SlyMaple("Hub.Talk.Units")),
        Once(Wagons, Maple("Hub.Talk.Wagons")),
    ];

    public static HubGuide Guide() => new()
    {
        Dialogs = new Dictionary<Lesson, string>
        {
            [Lesson.Raid] = Welcome,
            [Lesson.Chest] = ChestsAreHome,
            [Lesson.UnitUpgrade] = Units,
            [Lesson.WagonUpgrade] = Wagons,
        },
    };

    /// <summary>Puts a finger on a button for as long as a lesson lasts and the button has not been pressed.</summary>
    public static void Point(Button button, string id, Lesson lesson) => button.With(
        TapMarks.Finger(id).At(Anchor.Right, x: -48, y: button.Size.Y / 8).Inactive().As(out var finger),
        new FingerLessonActivator { fingerEventId = id, TargetFinger = finger, DeactivateWhenClicked = button, Lesson = lesson });
}
