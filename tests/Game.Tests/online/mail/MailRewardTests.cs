/*
 * Checks how GetMailResources turns a mail's four reward texts into reward records, and when
 * HaveNotif lights the badge. The texts are parallel lists split by semicolons: the same position
 * in types, ids, amounts and custom values describes one reward. No server is involved;
 * ResourceHost supplies the game data and the mails are built in place.
 */
using Game.Data.Rewards;
using Game.Online;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Online.Mail;

/// <summary>A mail's reward texts read into rewards, and the badge that unread mail and unclaimed rewards light.</summary>
public sealed class MailRewardTests : IDisposable
{
    private readonly ResourceHost host = new();

    public void Dispose() => host.Dispose();

    private static MailBoxModel Mail(string? types, string? ids, string? amounts, string? custom = null) =>
        new() { ResType = types, ResId = ids, ResNumber = amounts, ResCustomValue = custom };

    /// <summary>
    /// One bad part refuses the whole mail with null instead of a shorter list: no types, fewer ids
    /// or amounts than types, or an id or custom value that is not a number.
    /// </summary>
    [Theory]
    [InlineData(null, "1", "1")]
    [InlineData("", "1", "1")]
    [InlineData("1;2", "2", "5;5")]
    [InlineData("1;2", "2;1", "5")]
    [InlineData("1", "x", "5")]
    [InlineData("1", "2", "5", "a")]
    public void MissingUnequalOrUnreadableTextsGiveNoRewards(string? types, string ids, string amounts, string? custom = null) =>
        Assert.Null(MailBoxManager.GetMailResources(Mail(types, ids, amounts, custom)));

    [Fact]
    public void AnEmptyTypePartIsSkippedAndCustomValuesFollowTheirPosition()
    {
        // The empty second type drops its id 7 and amount 9 with it, so the third reward still
        // gets id 1 and amount 10.
        var skipped = MailBoxManager.GetMailResources(Mail("1;;1", "2;7;1", "50;9;10"))!;
        Assert.Equal(new[] { (ResourceTypes.Money, 2, 50L), (ResourceTypes.Money, 1, 10L) }, skipped.Select(r => (r.resType, r.resId, r.resNumber)));

        // Semicolons separate positions and commas the numbers within one, so "3;;1.5,2" gives
        // [3], nothing and [1.5, 2].
        var custom = MailBoxManager.GetMailResources(Mail("1;1;1", "1;2;3", "1;1;1", "3;;1.5,2"))!;
        Assert.Equal(new float[]?[] { [3f], null, [1.5f, 2f] }, custom.Select(r => r.customValue));
    }

    [Fact]
    public void TheStaffScreensClosingSeparatorsReadAsGemsAndARarityFourPiece()
    {
        // Each closing semicolon leaves an empty last part, skipped through its empty type. The
        // custom text opens with an empty part for the gems, so the 4 falls to the equipment and
        // makes it Epic.
        var rewards = MailBoxManager.GetMailResources(Mail("1;2;", "2;3;", "100;1;", ";4;"))!;

        Assert.Equal(2, rewards.Count);
        Assert.Equal((ResourceTypes.Money, (int)MoneyTypes.Gem, 100L), (rewards[0].resType, rewards[0].resId, rewards[0].resNumber));
        var piece = Assert.IsType<ItemEquipmentResource>(rewards[1]);
        Assert.Equal((3, ItemRarities.Epic), (piece.resId, piece.Rarity));
    }

    [Fact]
    public void EquipmentWithoutRarityOrRarityZeroIsCommonAndEveryCallMakesNewRecords()
    {
        // The first piece has rarity 0 and the second an empty part; both end as Common.
        var mail = Mail("2;2", "3;3", "1;1", "0;");
        var first = MailBoxManager.GetMailResources(mail)!;
        var second = MailBoxManager.GetMailResources(mail)!;

        Assert.All(first, r => Assert.Equal(ItemRarities.Common, Assert.IsType<ItemEquipmentResource>(r).Rarity));
        Assert.NotSame(first[0], second[0]);
    }

    /// <summary>
    /// The last row's texts have unequal lengths and so give no rewards, yet it lights: the badge
    /// looks at the type text and the claimed flag, not at the parsed rewards.
    /// </summary>
    public static TheoryData<MailBoxModel[], bool> Badges => new()
    {
        { [], false },
        { [new MailBoxModel { IsRead = false }], true },
        { [new MailBoxModel { IsRead = true }], false },
        { [new MailBoxModel { IsRead = true, ResType = "1", IsClaimed = false }], true },
        { [new MailBoxModel { IsRead = true, ResType = "1", IsClaimed = true }], false },
        { [new MailBoxModel { IsRead = true, ResType = "1;2", ResId = "1", ResNumber = "1" }], true },
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void TheBadgeLightsForUnreadMailAndUnclaimedRewards(MailBoxModel[] mails, bool lit)
    {
        MailBoxManager.Mails = mails.ToList();
        Assert.Equal(lit, MailBoxManager.HaveNotif());
    }
}
