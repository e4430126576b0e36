/// <summary>The names of the keys of the remote configuration.</summary>
public static class RemoteConfigParameters
{
    /// <summary>
    /// nameof makes each key's text the same as its constant's name, so renaming a constant also
    /// changes the key that is asked for. As these are compile-time constants, assemblies that use
    /// them hold their own copy and must be rebuilt after a change.
    /// </summary>
    public const string ads_break = nameof(ads_break);
    public const string is_pyrehop_first_selection = nameof(is_pyrehop_first_selection);
    public const string unlock_mode_game_gold = nameof(unlock_mode_game_gold);
    public const string is_show_banner = nameof(is_show_banner);
    public const string is_show_bonus_item = nameof(is_show_bonus_item);
    public const string inter_start_level = nameof(inter_start_level);
    public const string inter_capping = nameof(inter_capping);
    public const string is_direction_glimmerpal_on = nameof(is_direction_glimmerpal_on);
    public const string popup_iap_frequency = nameof(popup_iap_frequency);
    public const string is_show_booster = nameof(is_show_booster);
    public const string game_mode_unlock = nameof(game_mode_unlock);
    public const string is_turn_off_mode = nameof(is_turn_off_mode);
    public const string inter_after_reward_time = nameof(inter_after_reward_time);
    public const string new_mode_index = nameof(new_mode_index);
    public const string is_ios = nameof(is_ios);
    public const string banner_position = nameof(banner_position);
    public const string is_active_murkhuntgame = nameof(is_active_murkhuntgame);
    public const string mainmenu_type = nameof(mainmenu_type);
    /// <summary>
    /// This key and the two below mix upper and lower case, unlike those above. The text keeps that
    /// case, so tidying the names would give different keys.
    /// </summary>
    public const string checkInternet = nameof(checkInternet);
    public const string showAOA = nameof(showAOA);
    public const string count_open_app_showAOA = nameof(count_open_app_showAOA);
}
