/*
 * Keys the interface sounds: AudioManager.PlaySound plays the first entry whose soundIndex equals
 * the value, and nothing when no entry does.
 */
namespace Quorvex.Game.Core;

/// <summary>The interface sounds and fight announcements.</summary>
public enum MenuSoundIndex
{
    None = -1,
    BACK,
    FIGHT,
    READY,
    KO,
    CLICK,
    CHOOSE,
    SPIN,
    UPGRADE,
    UNLOCK,
    OPEN_CHEST,
    YOU_WIN,
    YOU_LOSE,
    STAR_0,
    STAR_1,
    STAR_2,
    POPUP_WIN,
    POPUP_LOSE,
    OPEN_CARD,
    COIN,
    OPEN_CARD_FREE,
    HIT_FINAL,
    CHAR_SELECTED,
}
