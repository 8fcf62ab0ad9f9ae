using Engine.Hosting;

namespace Game.Data.Saves;

/// <summary>The account module: the signed-in account, the display name and the account counters.</summary>
/// <remarks>None of its operations saves; callers save the module after their change.</remarks>
public sealed class PlayerAccount : DataPlayerBaseGeneric<PlayerAccountData>
{
    /// <summary>Emitted by <see cref="SetAccountId"/>, every time, also when the id is unchanged.</summary>
    public const string LoadAccountSuccessEvent = "OnLoadAccountSuccess";

    public PlayerAccount()
        : base(SaveKeys.PlayerAccount)
    {
    }

    public string? AccountId => dataBase.AccountId;

    /// <summary>The display name (<see cref="PlayerAccountData.AccountNameView"/>), not the sign-in name.</summary>
    public string? AccountName => dataBase.AccountNameView;

    public string? Email => dataBase.Email;

    public int Level => dataBase.AccountLevel;

    public int Exp => dataBase.AccountExp;

    public void SetAccountId(string id)
    {
        dataBase.AccountId = id;
        EngineContext.Current.Events.Emit(LoadAccountSuccessEvent);
    }

    /// <summary>Sets the sign-in name; it becomes the display name too while there is none.</summary>
    public void SetAccountName(string name)
    {
        dataBase.AccountName = name;
        if (string.IsNullOrEmpty(dataBase.AccountNameView)) dataBase.AccountNameView = name;
    }

    /// <summary>A rename by the player: sets the display name and counts the change.</summary>
    public void SetAccountNameView(string name)
    {
        dataBase.AccountNameView = name;
        dataBase.RenameTimes++;
    }

    public void SetAccountEmail(string email) => dataBase.Email = email;

    public void SetLevel(int level) => dataBase.AccountLevel = level;

    public void SetExp(int exp) => dataBase.AccountExp = exp;

    protected override void SetupDefaultData()
    {
        dataBase.GiftCodeClaimed ??= new();
        dataBase.LevelRewardClaimed = new();
        dataBase.AccountLevel = 1;
    }

    protected override void AfterLoad()
    {
        var data = dataBase;
        // Older texts may carry explicit nulls; the game treats these lists as always present.
        data.GiftCodeClaimed ??= new();
        data.GlobalMailTaked ??= new();
        data.LevelRewardClaimed ??= new();
        if (string.IsNullOrEmpty(data.AccountNameView)) data.AccountNameView = data.AccountName;
    }
}
