namespace Quorvex.Tests;

/// <summary>Launches that have got as far as loading the player's data.</summary>
internal static class StoredGame
{
    public static TestGame With(params (string Key, object Value)[] stored)
    {
        var machine = new Machine();
        foreach (var (key, value) in stored)
            machine.Settings.Values[key] = value;
        return TestGame.Start(machine).ExpectError("was set aside").Step(2);
    }

    public static TestGame ComeBackAfter(this TestGame game, TimeSpan away, bool crash = false) =>
        game.Restart(away, crash).Step(2);

    /// <summary>What has reached the disk.</summary>
    public static object? Stored(this TestGame game, string key) =>
        game.Step().Machine.Settings.Values.GetValueOrDefault(key);
}
