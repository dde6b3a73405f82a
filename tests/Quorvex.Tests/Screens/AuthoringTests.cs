/*
 * Exercises the authoring helpers, which fill in data tables, names and map icons, and the small
 * trial components with their keys. The helpers are called through Apply on tables built in the
 * test or loaded with the game, and the test then reads the changed rows. What they must leave
 * alone is checked along with what they change.
 */
namespace Quorvex.Tests;

public class AuthoringTests
{
    [Fact]
    public void Base_figures_reach_only_the_heroes_of_their_rank()
    {
        using var game = TestGame.Booted();
        var heroes = ConfigDataManager.configHeroData;
        var definitions = heroes.records.ToDictionary(
            hero => hero.levelData,
            _ => new CharacterInfo { maxHP = 1, hitDataList = [new(), new()] }
        );

        // One entry gives the first hero's rank 500 HP and damages of 7 and 9 for its two hits.
        // Every definition started with 1 HP, so a value of 1 afterwards shows that a hero of
        // another rank was left alone.
        SetHeroData.Apply(heroes, definitions, [new(heroes.records[0].ranks[0], 500, [7, 9])]);

        Assert.Equal([7, 9], definitions["H0"].hitDataList.Select(hit => hit.dame));
        Assert.All(
            heroes.records,
            hero =>
                Assert.Equal(hero.ranks[0] == heroes.records[0].ranks[0] ? 500 : 1, definitions[hero.levelData].maxHP)
        );
    }

    [Fact]
    public void The_tables_name_their_rows_only_while_their_flags_are_raised()
    {
        using var game = TestGame.Booted();
        var fighters = new ConfigFighter { set = true, records = [new(), new()] };
        var talents = new ConfigTalentData { talentDatas = [new() { talent = ETalent.POWER }] };

        SetFighterNames.Apply(fighters);
        fighters.records[0].name = "kept";
        // The first call lowers the set flag, so this second one must not overwrite the name
        // changed by hand.
        SetFighterNames.Apply(fighters);
        // autoName has not been raised yet, so the talent must still be nameless below.
        SetTalentNames.Apply(talents);

        // The names count from 1: the row at index 1 becomes ENEMY 2, e2 and E2.
        Assert.Equal(
            ("kept", "ENEMY 2", "e2", "E2"),
            (
                fighters.records[0].name,
                fighters.records[1].name_show,
                fighters.records[1].skin_name,
                fighters.records[1].level_data
            )
        );
        Assert.False(fighters.set);
        Assert.Equal("", talents.talentDatas[0].name);
        talents.autoName = true;
        SetTalentNames.Apply(talents);
        Assert.Equal("POWER", talents.talentDatas[0].name);
    }

    [Fact]
    public void Level_icons_are_replaced_on_the_open_map()
    {
        using var game = TestGame.InMainMenu().OpenChapter(1);
        var map = game.WaitFor<SelectLevelGroup>();
        var icon = Art.Get("icons/crown");

        // Eighty icons are more than the map can take; the surplus must do no harm, and 45 images
        // end up with the crown.
        SetIconLevel.Apply([.. Enumerable.Repeat(icon, 80)]);

        Assert.Equal(45, map.FindAll<Image>(includeInactive: true).Count(image => image.Sprite == icon));
        // The name is made of the node's index, its enemy team and its kind. The map opened as
        // chapter 1 is index 0 in Campaign.Teams.
        Assert.Equal($"4_{string.Join('_', Campaign.Teams[0][4])}_boss", map.levelNodes[4].AuthoringName);
    }

    [Fact]
    public void The_trial_components_answer_their_keys_and_scroll()
    {
        using var game = TestGame.Empty();
        var (skeleton, anim) = (new SkeletonView(), new ClipPlayer(new Clip("TestAnim").Event(1, "end")));
        var bench = Stage.Add(new Test(skeleton, anim, Cast.Hero(1)!, Cast.HeroSkin(0), "run"));
        var list = new SnapScrollView(
            LayoutGroup.Row(0).With(Enumerable.Range(0, 5).Select(i => new Node($"item{i}").Sized(100)))
        );
        bench.With(list.Sized(300, 100), new TestScrollview(list));

        game.Press(Key.Space).Press(Key.Digit1);

        // Both clips were handed to the Test component above, so their names show that the key
        // presses reached the two players.
        Assert.Equal(("TestAnim", "run"), (anim.CurrentClip, skeleton.CurrentClip));
        Assert.True(game.HasLogged("item3_3"));
    }
}
