namespace Quorvex.Game.Screens;

/// <summary>One move, as the slideshow and the help page teach it.</summary>
/// <param name="Key">Of its name; the same with "Text" appended is the key of its explanation.</param>
/// <param name="Keys">Its keys, with "+" between those that go together.</param>
public sealed record Lesson(string Key, string Icon, string Keys, Action<LessonScene> Act)
{
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new("Help.Move", "icons/stat-speed", "W A S D", scene => scene.Jump()),
        new("Help.Attack", "icons/control-attack", "J", scene => scene.Combo()),
        new("Help.Block", "icons/control-block", "K", scene => scene.Block()),
        new("Help.Charge", "icons/control-charge", "Space", scene => scene.Charge()),
        new("Help.Blast", "icons/control-blast", "U", scene => scene.Blast()),
        new("Help.Teleport", "icons/control-teleport", "L", scene => scene.Teleport()),
        new("Help.Special", "skills/special-0", "I", scene => scene.Beam(34)),
        new("Help.Ultra", "skills/ultra-0", "O", scene => scene.Beam(96)),
        new("Help.Swap", "icons/swap", "E", scene => scene.Swap()),
        new("Help.Rush", "icons/control-attack", "Space + J", scene => scene.Rush()),
        new("Help.Counter", "icons/control-block", "Space + K", scene => scene.Counter()),
        new("Help.Clash", "icons/control-tap", "J J J", scene => scene.Clash()),
    ];

    public string TextKey => Key + "Text";

    public LayoutGroup KeyCaps() =>
        LayoutGroup
            .Row(5)
            .With(
                Keys.Split(' ').Select(key => key == "+" ? Kit.Label(Theme.Number, 16, 26, key) : (Node)Kit.KeyCap(key))
            );
}
