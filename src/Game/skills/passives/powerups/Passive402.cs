namespace Game.Skills.Passives.PowerUps;

/// <summary>The timed stat power-up of item 202.</summary>
public class Passive402 : Passive400
{
    public override int ItemId => 202;
}
