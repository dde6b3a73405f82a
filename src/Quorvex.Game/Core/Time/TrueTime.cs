using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Quorvex.Game.Core;

/// <summary>The one clock of every timer, and the runner of the scheduled tasks. It reads the device's time once, then counts frames.</summary>
public sealed class TrueTime : Node
{
    private const string PlayTimeKey = "time_get_online_reward";

    /// <summary>A longer gap between two ticks is a frame that lasted that long: the window was minimised, or the machine slept.</summary>
    private static readonly TimeSpan longFrame = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan oneFrame = TimeSpan.FromMilliseconds(
        Math.Round(Frame.UnscaledDelta * 1000, MidpointRounding.AwayFromZero)
    );
    private static readonly PerLaunch<State> state = new(() => new State());

    /// <summary>The seconds of play that the online gift waits for.</summary>
    public int time_get_online_reward;

    public TrueTime() => state.Value.main = this;

    public static TrueTime main => state.Value.main!;
    public static bool IsKnown => state.Value.now.HasValue;
    public static DateTime Now =>
        state.Value.now
        ?? throw new InvalidOperationException("Current time is unknow. NTP servers are not avaliable.");
    public static TimeSpan Zone => state.Value.timeZone;
    public static DateTime NowLocal => Now + Zone;

    /// <summary>Starts a task in place of any with the same id. A task's own action must not call this.</summary>
    public static void Schedule(ScheduledTask task)
    {
        if (!IsKnown)
        {
            state.Value.onGetTime += _ => Schedule(task);
            return;
        }
        if (task.uniqueID is not null)
            state.Value.tasks.RemoveAll(other => other.uniqueID == task.uniqueID);
        state.Value.tasks.Add(task);
        task.Initialize(Now);
    }

    /// <summary>The task is dropped at the start of the next tick.</summary>
    public static void Unschedule(ScheduledTask task) => state.Value.unscheduledTasks.Add(task);

    /// <summary>Asks a time server for the UTC time, and waits up to three seconds for it.</summary>
    public static DateTime? GetNetworkTime(string server)
    {
        try
        {
            var packet = new byte[48];
            packet[0] = 0x1B;
            var address = Dns.GetHostAddresses(server)[0];
            using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp)
            {
                ReceiveTimeout = 3000,
            };
            socket.Connect(address, 123);
            socket.Send(packet);
            if (socket.Receive(packet) < packet.Length)
                throw new IOException("The time server's answer is too short.");
            ulong seconds = SwapEndianness(BinaryPrimitives.ReadUInt32LittleEndian(packet.AsSpan(40)));
            ulong fraction = SwapEndianness(BinaryPrimitives.ReadUInt32LittleEndian(packet.AsSpan(44)));
            return new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddMilliseconds(
                seconds * 1000 + fraction * 1000 / 0x1_0000_0000UL
            );
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    public DateTime? GetTime() => Device.Now;

    /// <summary>Turns the byte order of a number; a time server sends its numbers big-end first.</summary>
    public static uint SwapEndianness(uint value) => BinaryPrimitives.ReverseEndianness(value);

    public void OnResetTimeGetRewardOnline() => Prefs.SetInt(PlayTimeKey, time_get_online_reward = 0);

    protected override void Awake()
    {
        time_get_online_reward = Prefs.GetInt(PlayTimeKey);
        StartRoutine(Rountine());
        StartRoutine(NextOneSecond());
    }

    protected override void OnQuit() => Prefs.SetInt(PlayTimeKey, time_get_online_reward);

    private IEnumerator<Wait> Rountine()
    {
        var clock = state.Value;
        clock.timeZone = Device.Zone.GetUtcOffset(Device.Now);
        clock.now = GetTime();
        clock.onGetTime?.Invoke(Now);
        clock.onGetTime = null;
        clock.now += oneFrame;
        for (var lastTick = Device.Now; ; lastTick = Device.Now)
        {
            RunTasks(clock);
            yield return Wait.Frame;
            var gap = Device.Now - lastTick;
            clock.now += gap > longFrame ? gap : oneFrame;
        }
    }

    private static void RunTasks(State clock)
    {
        foreach (var task in clock.unscheduledTasks)
            clock.tasks.Remove(task);
        clock.unscheduledTasks.Clear();
        foreach (var task in clock.tasks)
            task.Update(Now);
    }

    private IEnumerator<Wait> NextOneSecond()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            time_get_online_reward++;
        }
    }

    private sealed class State
    {
        public readonly List<ScheduledTask> tasks = [];
        public readonly List<ScheduledTask> unscheduledTasks = [];
        public TrueTime? main;
        public DateTime? now;
        public TimeSpan timeZone;
        public Action<DateTime>? onGetTime;
    }
}
