namespace Kelda.Game.Player;

/// <summary>The tutorial's milestones. Analytics receives both the name and the number.</summary>
public enum ActionTut
{
    start,
    finish,
    spray_art,
    complete_scan,
    spray_end,
    dry_start,
    complete_dryer,
    dry_end,
    claim_X2,
    no_thanks,
    unlock_future_start,
    tap_to_continue,
    tap_to_continue_2,
    unlock_future_end,
    home_show,
}
