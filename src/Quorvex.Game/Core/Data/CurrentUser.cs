/*
 * Keeps the player's identity together with twelve scheduled tasks, and moves both between memory
 * and a stored XML form. The constructor makes the tasks, Deserialize fills them from the XML and
 * then schedules them, and assigning a profile to main schedules its tasks through Initialize.
 * Stored pairs each task with its element name and drives the reading and both kinds of writing,
 * while Timers gives the scheduling order of the eleven tasks other than lifeSystem. A new timer
 * therefore needs a field, a constructor line and an entry in both lists.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Quorvex.Game.Core;

public abstract class User
{
    public string name = "";
}

/// <summary>The player's profile: an identity, the eleven timers and the lives.</summary>
public sealed class CurrentUser : User
{
    /// <summary>
    /// These names are the keys in the stored profile, so changing one makes Deserialize throw on
    /// profiles written under the old name.
    /// </summary>
    public const string Str_Life_Element = "life";
    public const string Str_onlineReward_Element = "onlineReward_Element";
    public const string Str_freeCoinSchedule_Element = "freeCoinScheduleElement";
    public const string Str_freeCoinVideoSchedule_Element = "freeCoinVideoScheduleElement";
    public const string Str_freeGemSchedule_Element = "freeGemScheduleElement";
    public const string Str_freeGemVideoSchedule_Element = "freeGemVideoScheduleElement";
    public const string Str_CommonChestSchedule_Element = "commonChestScheduleElement";
    public const string Str_EpicChestSchedule_Element = "epicChestScheduleElement";
    public const string Str_FreeSpinVideoSchedule = "FreeSpinVideoScheduleElement";
    public const string Str_OnedaySchedule_Element = "OnedayScheduleElement";
    public const string Str_X2SuperSaleSchedule = "FreeX2SuperSaleScheduleElement";
    public const string Str_HeroSaleSchedule = "HeroSaleScheduleElement";

    private static readonly PerLaunch<CurrentUser?> _main = new();

    public readonly OnlineRewardSchedule onlineRewardSchedule;
    public readonly FreeCoinSchedule _freeCoinSchedule;
    public readonly FreeCoinVideoSchedule _freeCoinVideoSchedule;
    public readonly FreeGemSchedule _freeGemSchedule;
    public readonly FreeGemVideoSchedule _freeGemVideoSchedule;
    public readonly CommonChestSchedule _CommonChestSchedule;
    public readonly EpicChestSchedule _EpicChestSchedule;
    public readonly OnedaySchedule _OnedaySchedule;
    public readonly FreeSpinVideoSchedule _FreeSpinVideoSchedule;
    public readonly X2SuperSaleSchedule _X2SuperSaleSchedule;
    public readonly SaleHeroSchedule _SaleHeroSchedule;
    public readonly LifeSystemTask lifeSystem;
    public string userID = "";
    public string hardwareID = Device.UniqueId;
    public DateTime? lastSave;

    public CurrentUser()
    {
        // Each task receives this user half built: the fields assigned further down are still
        // null, while name, userID and hardwareID already have their initial values.
        onlineRewardSchedule = new(this);
        _freeCoinSchedule = new(this);
        _freeCoinVideoSchedule = new(this);
        _freeGemSchedule = new(this);
        _freeGemVideoSchedule = new(this);
        _CommonChestSchedule = new(this);
        _EpicChestSchedule = new(this);
        _OnedaySchedule = new(this);
        _FreeSpinVideoSchedule = new(this);
        _X2SuperSaleSchedule = new(this);
        _SaleHeroSchedule = new(this);
        lifeSystem = new(this);
    }

    /// <summary>The profile in use, from the boot scene on. Setting it hands its tasks to the time keeper.</summary>
    public static CurrentUser main
    {
        // The ! only quiets the compiler; no check is made here that a profile has been set.
        get => _main.Value!;
        set
        {
            // The profile is in place before its tasks are scheduled, so code run by the
            // scheduling already finds it in main.
            _main.Value = value;
            value.Initialize();
        }
    }

    /// <summary>The tasks with their elements, in the stored order.</summary>
    private (string Element, ScheduledTask Task)[] Stored =>
        [
            (Str_Life_Element, lifeSystem),
            (Str_onlineReward_Element, onlineRewardSchedule),
            (Str_freeCoinSchedule_Element, _freeCoinSchedule),
            (Str_freeCoinVideoSchedule_Element, _freeCoinVideoSchedule),
            (Str_freeGemSchedule_Element, _freeGemSchedule),
            (Str_freeGemVideoSchedule_Element, _freeGemVideoSchedule),
            (Str_CommonChestSchedule_Element, _CommonChestSchedule),
            (Str_EpicChestSchedule_Element, _EpicChestSchedule),
            (Str_FreeSpinVideoSchedule, _FreeSpinVideoSchedule),
            (Str_OnedaySchedule_Element, _OnedaySchedule),
            (Str_X2SuperSaleSchedule, _X2SuperSaleSchedule),
            (Str_HeroSaleSchedule, _SaleHeroSchedule),
        ];

    /// <summary>The timers, in the order in which the time keeper calls them.</summary>
    private ScheduledTask[] Timers =>
        [
            onlineRewardSchedule,
            _freeCoinSchedule,
            _freeCoinVideoSchedule,
            _freeGemSchedule,
            _freeGemVideoSchedule,
            _CommonChestSchedule,
            _EpicChestSchedule,
            _OnedaySchedule,
            _FreeSpinVideoSchedule,
            _X2SuperSaleSchedule,
            _SaleHeroSchedule,
        ];

    /// <summary>Throws when an element is missing or a time is not one.</summary>
    public static CurrentUser Deserialize(XElement xml)
    {
        var user = new CurrentUser { lastSave = xml.GetTime("lastSave") };
        // A missing attribute casts to null and keeps the value from construction: without
        // "device", the profile takes this device's id.
        user.name = (string?)xml.Attribute("name") ?? user.name;
        user.userID = (string?)xml.Attribute("id") ?? user.userID;
        user.hardwareID = (string?)xml.Attribute("device") ?? user.hardwareID;
        // Reading goes by element name, so the order in the XML does not matter, but one missing
        // element rejects the whole profile.
        foreach (var (element, task) in user.Stored)
            task.Deserialize(xml.Element(element) ?? throw new FormatException($"No element \"{element}\"."));

        // Starting a task may store the profile, so none starts before all are read.
        TrueTime.Schedule(user.lifeSystem);
        Array.ForEach(user.Timers, TrueTime.Schedule);
        return user;
    }

    public static CurrentUser? DeserializeJSON(string text)
    {
        // Nothing is read from the text: the result is null for every input.
        Log.Error("A profile cannot be read from JSON.");
        return null;
    }

    public void Initialize()
    {
        Array.ForEach(Timers, TrueTime.Schedule);
        TrueTime.Schedule(lifeSystem);
    }

    public void Save() => UserUtils.WriteProfileOnDevice(this);

    /// <summary>
    /// Tells whether both profiles have the same user id and the same device; despite the name it
    /// gives no ordering, and progress is not compared.
    /// </summary>
    public bool CompareTo(CurrentUser another) => userID == another.userID && hardwareID == another.hardwareID;

    public XElement Serialize()
    {
        var xml = new XElement("user");
        // The time is written as it stands; serializing does not renew it.
        xml.SetTime("lastSave", lastSave);
        xml.Add(new XAttribute("id", userID), new XAttribute("device", hardwareID), new XAttribute("name", name));
        foreach (var (element, task) in Stored)
        {
            // Each task fills its own child element, which Deserialize later finds by the same
            // name.
            var child = new XElement(element);
            task.Serialize(child);
            xml.Add(child);
        }
        return xml;
    }

    public string SerializeJSON()
    {
        // The map leaves out userID and lastSave, which only the XML form carries.
        var map = new Dictionary<string, object> { ["name"] = name, ["device"] = hardwareID };
        foreach (var (element, task) in Stored)
            map[element] = task.Serialize();
        return JsonSerializer.Serialize(map);
    }
}
