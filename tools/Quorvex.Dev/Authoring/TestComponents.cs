using System.Text.Json;

namespace Quorvex.Dev;

/// <summary>A bench for trying art: Space plays the clip "TestAnim", and 1 puts the old look on the skeleton.</summary>
public sealed class Test(
    SkeletonView skeleton,
    ClipPlayer anim,
    SkeletonData oldData,
    string oldSkin,
    string oldAnimation
) : Canvas(2)
{
    public enum ETest
    {
        A,
        B,
        C,
    }

    public TestData t1 { get; set; } = new(0, "", ETest.A);
    public TestData? t2 { get; private set; }

    /// <summary>Copies the first record to the second by way of JSON.</summary>
    public void Show() => t2 = JsonSerializer.Deserialize<TestData>(JsonSerializer.Serialize(t1));

    protected override void Awake() => this.With(skeleton, anim);

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.Space))
            anim.Play("TestAnim");
        if (!Keyboard.Pressed(Key.Digit1))
            return;
        skeleton.Data = oldData;
        skeleton.SetSkin(oldSkin);
        skeleton.Play(oldAnimation, loop: true);
    }

    public sealed record TestData(int id, string name, ETest eTest);
}

/// <summary>Logs what a snapping scroll view selects, and sends it to its fourth item.</summary>
public sealed class TestScrollview(SnapScrollView magnetic) : Component
{
    protected override void Start()
    {
        magnetic.OnPageChanged += page => Log.Info($"{magnetic.Content.Children[page].Name}_{page}");
        magnetic.GoTo(3);
    }
}
