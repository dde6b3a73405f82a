/*
 * Identifies tracks for AudioManager, which also uses the value as a position.
 */
namespace Quorvex.Game.Core;

/// <summary>The music tracks.</summary>
public enum MusicIndex
{
    None = -1,
    MENU,
    WORLDMAP,
    PREPARE,
    BATTLE,
    TOURNAMENT,
    GAME_2,
    GAME_3,
}
