using Engine.Tasks;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Online.Staff;

namespace Game.Online.Admin;

/// <summary>The staff's account-data screen: checks an e-mail, or pushes this device's save as the cloud save of a typed account.</summary>
public sealed class AdminGetDataController : FeatureBaseController
{
    public InputField? _accountId;
    public Button? _checkButton;
    public Button? _pushButton;

    protected override void Awake()
    {
        base.Awake();
        if (_checkButton != null) _checkButton.onClick.AddListener(GetDataFromUserId);
        if (_pushButton != null) _pushButton.onClick.AddListener(PushData);
    }

    public void GetDataFromUserId() => AdminToolManager.CheckUserEmail(_accountId?.text ?? "", true, null);

    /// <summary>Saves every module, then uploads the save to the typed account (the own one when the field is empty).</summary>
    public void PushData()
    {
        DataPlayer.SaveAllData();
        string typed = _accountId?.text ?? "";
        PlayerDataSyncManager.PushPlayerDataAdmin(typed.Length == 0 ? PlayerDataManager.Account.AccountId : typed).Forget();
    }
}
