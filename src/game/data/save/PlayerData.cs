namespace Tessaly.Data;

/// <summary>The player's progress and settings. The fields' names and order are the stored text's keys.</summary>
public class PlayerData
{
    /// <summary>The <see cref="item_state"/> of a found item; below it, the state counts the hints revealed.</summary>
    public const int Found = 100;

    public const int PropCount = 1000;
    public const int ItemCount = 500;
    public const int CaseCount = 100;
    const int MissionCount = 3;
    const int FurnitureCount = 100;

    /// <summary>More than play ever reaches, and far enough from the type's limit for rewards to be added to it.</summary>
    const int LargestNumber = 999_999_999;

    public string user_id = "";
    public int coin = 700;
    public int hint = 2;
    public int jewel = 5;
    public int[] prop_state = new int[PropCount];
    public int[] item_state = new int[ItemCount];

    /// <summary>By case index: 1 once the case's reward is claimed.</summary>
    public int[] case_state = new int[CaseCount];

    /// <summary>Today's hints used, furniture bought and cases cleared; 1000 marks a claimed reward.</summary>
    public int[] mission_cnt = new int[MissionCount];

    public SavedFurniture[] saved_furnitures = new SavedFurniture[FurnitureCount];

    /// <summary>The last daily reset, as a <see cref="DateText"/>.</summary>
    public string saved_date = "";

    /// <summary>Empty while the system's language is followed.</summary>
    public string language_code = "";

    public bool soundOn = true;
    public bool musicOn = true;
    public bool vibrateOn = true;
    public bool pushOn = true;
    public bool tut_did_flag;
    public bool tut_did_flag2;
    public bool did_review;
    public bool did_google_link;

    public PlayerData()
    {
        RevealFirstCaseHints();
        for (var id = 0; id < FurnitureCount; id++)
        {
            saved_furnitures[id] = new SavedFurniture { state = id is 14 or 15 ? 1 : 0 };
        }
    }

    /// <summary>A fresh record with this one's wallet and settings, but none of its progress.</summary>
    public virtual PlayerData Clone() => new()
    {
        user_id = user_id,
        coin = coin,
        hint = hint,
        jewel = jewel,
        saved_date = saved_date,
        language_code = language_code,
        soundOn = soundOn,
        musicOn = musicOn,
        vibrateOn = vibrateOn,
        pushOn = pushOn,
    };

    /// <summary>The first case teaches the game, so each of its items comes with one hint for free.</summary>
    public void RevealFirstCaseHints()
    {
        foreach (var item in (ReadOnlySpan<int>)[0, 1, 2, 3, 4, 5, 127, 128])
        {
            item_state[item] = 1;
        }
    }

    public void ClearProgress(CaseInform inform)
    {
        inform.items.ForEach(item => item_state[item] = 0);
        inform.props.ForEach(prop => prop_state[prop] = 0);
    }

    /// <summary>Every list at the length the game writes, and every piece of furniture there.</summary>
    internal bool HasWholeLists() =>
        prop_state.Length >= PropCount && item_state.Length >= ItemCount && case_state.Length >= CaseCount && mission_cnt.Length >= MissionCount
        && saved_furnitures.Length >= FurnitureCount && Array.TrueForAll(saved_furnitures, static piece => piece is not null);

    /// <summary>Gives a record read from outside the shape the game relies on: no gaps, full arrays, no wild numbers.</summary>
    internal void Repair()
    {
        var start = new PlayerData();
        (coin, hint) = (Tamed(coin), Tamed(hint));
        user_id ??= "";
        saved_date ??= "";
        language_code ??= "";
        prop_state = Overlay(prop_state, start.prop_state, Tamed);
        item_state = Overlay(item_state, start.item_state, Tamed);
        case_state = Overlay(case_state, start.case_state, Tamed);
        mission_cnt = Overlay(mission_cnt, start.mission_cnt, Tamed);
        saved_furnitures = Overlay(saved_furnitures, start.saved_furnitures, piece => piece.Repaired());

        static int Tamed(int number) => Math.Clamp(number, 0, LargestNumber);
    }

    static T[] Overlay<T>(T?[]? stored, T[] start, Func<T, T> repair)
    {
        for (var i = 0; i < Math.Min(stored?.Length ?? 0, start.Length); i++)
        {
            if (stored![i] is { } entry)
            {
                start[i] = repair(entry);
            }
        }

        return start;
    }
}
