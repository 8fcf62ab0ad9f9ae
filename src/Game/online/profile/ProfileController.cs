using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using System.Globalization;

namespace Game.Online;

/// <summary>The backend test screen of developer builds: counts the "account" rows and writes a test row.</summary>
public sealed class ProfileController : FeatureBaseController
{
    public Text? _countText;
    public Text? _insertText;
    public Button? _loadButton;
    public Button? _pushButton;

    protected override void Awake()
    {
        base.Awake();
        _loadButton?.onClick.AddListener(() => Count().Forget());
        _pushButton?.onClick.AddListener(() => Write().Forget());
    }

    public async Task Count()
    {
        if (_countText != null) _countText.text = "";
#if DEBUG
        int count = await GameNetworkManager.GetData();
#else
        int count = await Task.FromResult(-1);
#endif
        if (IsAliveRef(_countText)) _countText.text = count.ToString(CultureInfo.InvariantCulture);
    }

    public async Task Write()
    {
        if (_insertText != null) _insertText.text = "";
#if DEBUG
        bool written = await GameNetworkManager.TestData();
#else
        bool written = await Task.FromResult(false);
#endif
        if (IsAliveRef(_insertText)) _insertText.text = written ? "done" : "failed";
    }
}
