namespace Quorvex.Engine;

/// <summary>A static variable that belongs to the launch, so a second launch starts with a fresh one.</summary>
public sealed class PerLaunch<T>(Func<T>? create = null)
{
    private readonly int index = PerLaunchIndex.Next();

    public ref T Value
    {
        get
        {
            var launch = Launch.Current;
            if (launch.Slot(index) is not Box box)
            {
                box = new Box { Value = create is null ? default! : create() };
                launch.Slot(index) = box;
            }
            return ref box.Value;
        }
    }

    private sealed class Box : IDisposable
    {
        public T Value = default!;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}

internal static class PerLaunchIndex
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
