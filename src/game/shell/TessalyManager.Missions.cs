/*
 * Clears the mission counters when the date changes, fills the panel's rows from them and pays out
 * claims. One number in Record.mission_cnt holds both progress and claim: from 1 the mission is
 * done, and from 1000 it is also claimed. Each claim is saved and the rows are then drawn again.
 */
namespace Tessaly.Shell;

// The daily missions. A counter is 0 while its mission is not done, and counts on past the claim.
public sealed partial class TessalyManager
{
    public const int MissionReward = 500, MissionClaimed = 1000;
    const int MissionGoal = 1;

    public MissionPanel Missions { get; set; } = null!;
    public Node dailyMissionPanel => Missions.Root;

    public void DailyCheck()
    {
        // Offline there is no server date to go by, so the counters stay as they are.
        if (serverTime.offlineFlag) return;
        var now = serverTime.Now;
        // Only the dates are compared: 23:59 and 00:01 are two days, while a second visit on the
        // same day clears nothing.
        if (DataManager.ConvertStrToDateTime(Record.saved_date, now).Date == now.Date) return;
        Record.saved_date = DateText.Of(now);
        Array.Clear(Record.mission_cnt);
        _dM.savePlayerData();
    }

    public void showDailyMissionPanel()
    {
        dailyMissionPanel.Show();
        refreshDailyMissionPanel();
    }

    public void hideDailyMissionPanel() => dailyMissionPanel.Hide();

    public void refreshDailyMissionPanel()
    {
        foreach (var (i, row) in Missions.Rows.Index())
        {
            var count = Record.mission_cnt[i];
            var done = count >= MissionGoal;
            // Row i takes the i-th text from MissionHint on, so texts, rows and counters must keep
            // the same order. The cap makes a claimed count of 1000 read as 1 of 1.
            row.Text.Text = _dM.Say(BannerScript.MissionHint + i, i + 1, Math.Min(count, MissionGoal), MissionGoal);
            row.Claim.Label.Text = _dM.Say(BannerScript.Claim);
            row.ClaimedLabel.Text = _dM.Say(BannerScript.Claimed);
            row.RewardLabel.Text = _dM.Say(BannerScript.Reward);
            row.Claim.Face.Sprite = (done ? ButtonStyle.Leaf : ButtonStyle.Stone).Frame;
            row.Claim.Button.Interactable = done;
            row.Claimed.Active = count >= MissionClaimed;
            row.Claim.Node.Active = !row.Claimed.Active;
        }
    }

    public void getDailyMissionReward(int m_target)
    {
        Record.mission_cnt[m_target] = MissionClaimed;
        add_coin(MissionReward);
        _dM.savePlayerData();
        refreshDailyMissionPanel();
    }
}
