namespace Tessaly.Play;

// What a case borrows from the play screen: the number lock, the camera and the slide puzzle.
public sealed partial class PlayManager
{
    static readonly int[][] LockCodes = [[4, 1, 0], [2, 2, 0]];

    public NumberLock numberLock = null!;
    public Node slidePuzzlePanel = null!;
    public Node capture_btn_obj = null!, capture_flash_obj = null!;

    /// <summary>Which of the codes opens the lock.</summary>
    public int current_lock_target;

    public readonly int[] lock_nums = new int[NumberLock.Dials];

    Job? lockClosing;

    public Node lockPanel => numberLock.Node;

    static Sound case06_Number_bt_sound => Sound.Named();
    static Sound case10_Camera_shutter => Sound.Named();
    static Sound lock_spring => new("case10_Car_trunk_unlock");

    public void showLockPanel(int m_target)
    {
        current_lock_target = m_target;
        lockClosing?.Stop();
        lockPanel.Show();
        Array.Clear(lock_nums);
        check_lock_num();
    }

    public void lock_num_click(int m_target)
    {
        lock_nums[m_target] = (lock_nums[m_target] + 1) % 10;
        check_lock_num();
        Sounds.PlayCaseAudio(case06_Number_bt_sound);
    }

    public void check_lock_num()
    {
        var open = lock_nums.SequenceEqual(LockCodes[current_lock_target]);
        numberLock.Show(lock_nums, open);
        if (!open) return;
        // The shackle is heard to spring, so that the code alone is seen to have opened it.
        Sounds.PlayCaseAudio(lock_spring);
        RunningCase?.hidePuzzlePopup(0);
        lockClosing = After(1, hideLockPanel);
    }

    public void hideLockPanel() => lockPanel.Hide();

    public void captureEvent()
    {
        capture_flash_obj.Show();
        RunningCase?.captureEvent();
        Sounds.PlayCaseAudio(case10_Camera_shutter);
    }

    public void showSlidePuzzlePanel() => slidePuzzlePanel.Show();
}
