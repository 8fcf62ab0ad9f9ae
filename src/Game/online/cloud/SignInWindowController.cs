using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;

namespace Game.Online;

/// <summary>The local sign-in window: e-mail, name and password; Accept signs in (the window stays with a message when it
/// fails), Cancel ends the sign-in with its failure callback.</summary>
public sealed class SignInWindowController : Behaviour
{
    public InputField? _email;
    public InputField? _name;
    public InputField? _password;
    public Button? _accept;
    public Button? _cancel;
    public Text? _message;

    private bool busy;

    protected override void Start()
    {
        _accept?.onClick.AddListener(() => Accept().Forget());
        _cancel?.onClick.AddListener(Cancel);
    }

    private async Task Accept()
    {
        if (busy) return;
        busy = true;
        string? problem = "sign_in_failed";
        OnlineWaiting.Show();
        try
        {
            problem = await CloudLoginManager.SubmitSignIn(_email?.text ?? "", _name?.text ?? "", _password?.text ?? "");
            if (problem == null)
            {
                // Signed in: the cloud pull that follows holds the waiting screen and hides it.
                Destroy(gameObject);
                return;
            }
            if (_message != null) _message.text = GameSystems.Localize(problem);
        }
        finally
        {
            busy = false;
            if (problem != null) OnlineWaiting.Hide();
        }
    }

    private void Cancel()
    {
        Destroy(gameObject);
        CloudLoginManager.CancelSignIn();
    }
}
