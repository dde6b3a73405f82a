/*
 * Checks the fighters' skeletons by computing where their bones are at a given moment of a clip.
 * Bones samples a clip into a pose and lets the rig solve it, and the tests run this over the
 * whole cast from Everyone. A further test damages a copy of the content files and expects
 * CastCheck to name the damage.
 */
namespace Quorvex.Tests;

public sealed class RigTests
{
    [Fact]
    public void FeetStayPlantedWhileAnyFighterBreathes()
    {
        using var game = TestGame.Empty();
        foreach (var fighter in Everyone())
        foreach (var clip in (string[])[AnimationIndex.IDLE, FighterFigure.IdleClip])
        {
            // The foot's place at time 0 is the reference. It may drift by at most 0.3 units at
            // any tenth of a second of the clip.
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
    public void ABlowHasArrivedWhenItHitsAndDoesSoAtTheSameMomentForEveryone(string clip)
    {
        using var game = TestGame.Empty();
        // Single after Distinct demands one common time for the first event across the cast, so a
        // clip retimed for one fighter fails here.
        var moment = Assert.Single(Everyone().Select(fighter => fighter.Clips[clip].Events[0].Time).Distinct());
        // The bone furthest forward has to be 18 to 50 units ahead at the hit: less would strike
        // before the limb is out, more would overreach.
        foreach (var fighter in Everyone())
            Assert.InRange(Bones(fighter, clip, moment).Max(bone => bone.Translation.X), 18, 50);
    }

    [Theory]
    [InlineData("rig/heroes.rig", "head.owl", "head.awl", "head.awl")]
    [InlineData("rig/heroes.rig", "rank0: head.owl", "rank0:", "hero10 wears nothing on its Head")]
    [InlineData("clips/strikes.clips", "event .116 Hit", "", "Atk_Combo_7")]
    [InlineData("clips/moves.clips", "clip Block", "clip Guard", "no clip \"Block\"")]
    public void TheCheckNamesWhatIsBroken(string file, string sound, string broken, string named)
    {
        var machine = new Machine();
        // The content is read from the test's own folder, so the edit below touches a copy and not
        // the real files.
        machine.ContentFolder = machine.DataFolder;
        var content = Content.FindFolder();
        foreach (var folder in (string[])["rig", "clips", "art/fighters"])
        {
            var copy = Directory.CreateDirectory(Path.Combine(machine.ContentFolder, folder));
            foreach (var source in Directory.GetFiles(Path.Combine(content, folder)))
                File.Copy(source, Path.Combine(copy.FullName, Path.GetFileName(source)));
        }
        var path = Path.Combine(machine.ContentFolder, file);
        // If the sound text is missing from the file, nothing is replaced and the test fails for
        // want of the expected message. A changed content file therefore needs its row above
        // updated.
        File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));
        using var game = TestGame.Empty(machine);

        List<string> problems = [];
        // Some damage already stops the content from loading, other damage is only listed by the
        // check. Either message will do.
        var fault = Record.Exception(() => problems.AddRange(new CastCheck().Problems()));
        Assert.Contains(named, fault?.Message ?? string.Join('\n', problems));
    }

    private static IEnumerable<SkeletonData> Everyone() =>
        Enumerable
            .Range(0, Cast.Heroes)
            .Select(Cast.Hero)
            .Concat(Enumerable.Range(0, Cast.Enemies).Select(Cast.Enemy))!;

    private static Matrix3x2[] Bones(SkeletonData fighter, string clip, float time)
    {
        // Both buffers have the largest size a rig may need, so one method serves every fighter;
        // the result is indexed by Bone.
        var pose = new float[IRig.MaxChannels];
        var bones = new Matrix3x2[IRig.MaxBones];
        fighter.Clips[clip].Sample(time, pose);
        fighter.Skins[0].Rig.Solve(pose, bones);
        return bones;
    }
}
