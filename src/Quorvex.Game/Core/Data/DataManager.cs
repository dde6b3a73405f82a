namespace Quorvex.Game.Core;

// PENDING
public sealed class DataManager : SingletonMono<DataManager>
{
    public static bool isSoundOn
    {
        get => Prefs.GetInt("SoundOn", 1) == 1;
        set => Prefs.SetInt("SoundOn", value ? 1 : 0);
    }
    public static bool isMusicOn
    {
        get => Prefs.GetInt("MusicOn", 1) == 1;
        set => Prefs.SetInt("MusicOn", value ? 1 : 0);
    }
}
