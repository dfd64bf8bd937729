namespace Velkaro;

/// <summary>The events of the bus. One that says nothing of a payload has an empty one.</summary>
public enum VKEventsID
{
    /// <summary>A popup began to hide. "id": its <see cref="VKEnumID"/>.</summary>
    on_hide_popup = 1,

    /// <summary>A popup finished showing. "id": its <see cref="VKEnumID"/>.</summary>
    on_show_popup = 2,
    on_collect_item = 3,
    on_increase_booster = 4,
    on_collect_more_star = 6,

    /// <summary>"id": the clicked button's <see cref="VKEnumID"/>.</summary>
    on_click = 7,
    on_change_coin = 8,
    on_change_life = 9,
    on_need_more_coin = 10,

    /// <summary>"time": the seconds since the refill began, a double.</summary>
    on_tick_time_refill_lives = 12,
    on_request_restart_game = 13,

    /// <summary>"type": 0 free, 1 for a video, 2 for gold. "seen-confirm": whether the player was asked first.</summary>
    on_continue_game = 14,
}
