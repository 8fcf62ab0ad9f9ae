namespace Game.Online;

/// <summary>The attribution events; the member's name is the name that is sent.</summary>
public enum AttributionEvent
{
    af_first_open = 0,
    af_ad_complete = 1,
    af_purchase = 2,
    af_complete_tut = 3,
    af_pass_stage_1 = 4,
    af_pass_stage_2 = 5,
    af_pass_stage_3 = 6,
    af_pass_stage_4 = 7,
    af_pass_stage_5 = 8,
}
