namespace Game.Online;

/// <summary>One gift code as the server keeps it under "GiftCode"; the claim answer carries its four reward texts.</summary>
public sealed class GiftCodeModel
{
    public string Id { get; set; } = "";
    public string ResType { get; set; } = "";
    public string ResId { get; set; } = "";
    public string ResNumber { get; set; } = "";
    public string? ResCustomValue { get; set; }
    public long LimitTimes { get; set; }
    public long ClaimedTimes { get; set; }
    public bool IsActive { get; set; }
    public bool IsLimit { get; set; }
    public string CreatedBy { get; set; } = "";
    public bool HaveExpired { get; set; }
    public long ExpiredTime { get; set; }
    public string MinVersion { get; set; } = "";
}
