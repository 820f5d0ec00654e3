using EightSeats.Framework;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>
/// The scan screen. In place of a camera it takes a code that is typed or pasted, or a picture that is dropped on the
/// window, and leaves it for the events hub to join with.
/// </summary>
public sealed partial class QRDecodeTest : SceneController
{
    protected override int SceneCode => 201;
    protected override string BackScene => "Special_Event";

    protected override void Awake()
    {
        base.Awake();
        GameManager.IS_GAME_LOBBY = true;
        codeField.Submitted += OnButton_Join;
    }

    protected override void Start() => codeField.BeginEdit();

    protected override void Update()
    {
        joinButton.Interactable = codeField.Value.Length > 0;
        if (Input.DroppedFile is not { } path)
            return;
        if (QrReader.ReadFile(path) is { } code)
        {
            Deliver(code);
        }
        else
        {
            viewfinder.Shake();
            ToastManager.Localize("QRScan_NoCode");
        }
    }

    private void OnButton_Paste()
    {
        codeField.BeginEdit();
        Input.ReportKey(Key.SelectAll);
        Input.ReportKey(Key.Paste);
    }

    private void OnButton_Join()
    {
        if (codeField.Value.Length > 0)
            Deliver(codeField.Value);
    }

    private void Deliver(string code)
    {
        GameManager.GAME_QR_CODE = code;
        GameManager.GAME_SCENE_CHANGE = 1;
        scanLine.Hide();
        TransScene(BackScene);
    }
}
