namespace Embertrail.Game;

/// <summary>Shows toasts, notices and questions over every scene, among them those that the server pushes.</summary>
public sealed class PopupMN : Singleton<PopupMN>
{
    readonly Canvas canvas;

    public PopupMN() => canvas = Add(new Canvas(1, popupNotice, popupToast, popupToastWarning));

    public NoticePopup popupNotice { get; } = new();
    public PopupToast popupToast { get; } = new("ui/toast");
    public PopupToast popupToastWarning { get; } = new("ui/toast-warning");

    public static void ShowToast(string text) => Instance.popupToast.Show(text);

    public static void ShowToastWarning(string text) => Instance.popupToastWarning.Show(text);

    /// <summary>True, with the reply's message shown as a warning, unless its status is true.</summary>
    public static bool WarnIfRefused(JsonNode? reply)
    {
        if (reply.GetBool(Schema.status)) return false;
        ShowToastWarning(reply.GetStr(Schema.message));
        return true;
    }

    /// <summary>Shows a notice that counts down in plain view.</summary>
    public static void ShowNotice(string text, int seconds, Action? onTimeUp) =>
        Instance.popupNotice.Show(text, seconds, isShowTimer: true, onTimeUp);

    public static void ShowNotice(string text, Action? onTimeUp) => Instance.popupNotice.Show(text, onTimeUp);

    public static void ShowYesNo(string text, Action<bool> onAnswer, int seconds) =>
        Instance.canvas.Add(new PopupYesNo()).Show(text, onAnswer, seconds);

    public static void SetUpCanvas(int index) => Live?.canvas.SortOrder = index;

    protected override void OnStart()
    {
        ClientSC.OnUntilDestroyed(this, Function.Notice, push =>
        {
            Loading.HideLoading();
            if (push.GetStr(Schema.message) is not "" and var message) popupNotice.ShowUntilClosed(message);
        });
        ClientSC.OnUntilDestroyed(this, Function.ToastMess, push =>
        {
            Loading.HideLoading();
            ShowToast(push.GetStr(Schema.message));
        });
    }
}
