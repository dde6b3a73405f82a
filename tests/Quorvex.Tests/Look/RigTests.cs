namespace Quorvex.Tests;

public sealed class RigTests
{
    [Fact]
    public void Feet_stay_planted_while_any_fighter_breathes()
    {
        using var game = TestGame.Empty();
        foreach (var fighter in Everyone())
        foreach (var clip in (string[])[AnimationIndex.IDLE, FighterFigure.IdleClip])
        {
            var planted = Bones(fighter, clip, 0)[(int)Bone.NearFoot].Translation;
            for (var time = 0f; time < fighter.Clips[clip].Length; time += 0.1f)
                Assert.InRange(
                    Vector2.Distance(planted, Bones(fighter, clip, time)[(int)Bone.NearFoot].Translation),
                    0,
                    0.3f
                );
        }
    }

    [Theory]
    [InlineData("Atk_Combo_0")]
    [InlineData("Atk_Combo_7")]
    [InlineData("Atk_Combo_2")]
    [InlineData("Atk_Combo_3")]
    [InlineData("Atk_Strong_1")]
    public void A_blow_has_arrived_when_it_hits_and_does_so_at_the_same_moment_for_everyone(string clip)
    {
        using var game = TestGame.Empty();
        var moment = Assert.Single(Everyone().Select(fighter => fighter.Clips[clip].Events[0].Time).Distinct());
        foreach (var fighter in Everyone())
            Assert.InRange(Bones(fighter, clip, moment).Max(bone => bone.Translation.X), 18, 50);
    }

    private static IEnumerable<SkeletonData> Everyone() =>
        Enumerable
            .Range(0, Cast.Heroes)
            .Select(Cast.Hero)
            .Concat(Enumerable.Range(0, Cast.Enemies).Select(Cast.Enemy))!;

    private static Matrix3x2[] Bones(SkeletonData fighter, string clip, float time)
    {
        var pose = new float[IRig.MaxChannels];
        var bones = new Matrix3x2[IRig.MaxBones];
        fighter.Clips[clip].Sample(time, pose);
        fighter.Skins[0].Rig.Solve(pose, bones);
        return bones;
    }
}
