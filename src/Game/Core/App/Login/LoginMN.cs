/*
 * Shows one account panel or none, and takes the player from login to the start scene. OnEnabled
 * ties a handler to each server function the panels use, and a handler runs only if the reply was
 * not refused. An accepted login fills UserData; a player without a name must then choose one
 * before the start scene loads. Handlers that finish a step end in Conclude, which switches panels
 * and shows a toast.
 */
namespace Embertrail.Game;

/// <summary>The account panels' manager: shows one at a time, and handles the server's replies to them.</summary>
public sealed partial class LoginMN : Singleton<LoginMN>
{
    static readonly WorldLocal<bool> LoggedIn = new(() => false);

    public static bool IsLogined => LoggedIn.Value;

    public void ShowLoginPanel() => ShowOnly(loginPanel);

    public void ShowSignUpPanel() => ShowOnly(signUpPanel);

    public void ShowNameChangePanel() => ShowOnly(nameChangePanel);

    public void ShowResetPasswordPanel() => ShowOnly(resetPasswordPanel);

    public void ShowVerifyEmailPanel() => ShowOnly(verifyEmailPanel);

    public void HideAllPanel() => ShowOnly(null);

    /// <summary>Holds the overlay up until the link is.</summary>
    public static IEnumerable<Wait> StartGame()
    {
        Loading.ShowLoading();
        yield return Wait.Until(() => ClientSC.IsConnected);
        Loading.HideLoading();
    }

    protected override void OnEnabled()
    {
        OnAccepted(Function.UserLogin, OnLogin);
        OnAccepted(Function.UpdateUserNickName, OnUpdateUserName);
        OnAccepted(Function.UserRegister, OnSignUp);
        OnAccepted(Function.GetVerifyEmailCode, OnEmailVerificationCodeReceived);
        OnAccepted(Function.CheckVerifyEmailCode, OnEmailVerificationCodeCheck);
        OnAccepted(Function.ChangeNewPassword, OnPasswordChanged);
    }

    /// <summary>
    /// Until a login reply is accepted, the player counts as logged out.
    /// </summary>
    protected override void OnStart() => LoggedIn.Value = false;

    // Without this button, closing the last panel would leave the player with nothing to press.
    protected override void OnLateFrame(float seconds) => continueButton.Active =
        SceneMN.currScene != SceneName.StartScene && !Array.Exists(panels, static panel => panel.Active);

    /// <summary>
    /// A player who logged in but has not chosen a name goes back to that step instead of logging
    /// in again.
    /// </summary>
    void Continue() => ShowOnly(IsLogined && UserData.Instance.playerName == "" ? nameChangePanel : loginPanel);

    void OnAccepted(Function func, Action<JsonNode?> act) => ClientSC.On(this, func, reply =>
    {
        // Lowered for refused replies too, or the overlay would stay up after the warning.
        Loading.HideLoading();
        if (!PopupMN.WarnIfRefused(reply)) act(reply);
    });

    void OnLogin(JsonNode? reply)
    {
        // A reply without a user changes nothing: the panel stays open for another try.
        if (reply.GetField(Schema.user) is not JsonObject user)
        {
            ClientSC.LogMalformed(Function.UserLogin);
            return;
        }

        LoggedIn.Value = true;
        // Must come before the day check and the name check, which both read the account's data.
        UserData.Instance.InitData(user);
        CheckTimeLogin();
        ClientSC.Submit(Function.DeleteData);

        bool isNameless = UserData.Instance.playerName == "";
        Conclude(reply.GetStr(Schema.message), next: isNameless ? nameChangePanel : null);
        // A login made inside the game scene leaves the player there.
        if (!isNameless && SceneMN.currScene != SceneName.GameScene) SceneMN.LoadScene(SceneName.StartScene);
    }

    // The server's day is the UTC day, wherever the player is.
    static void CheckTimeLogin()
    {
        // A last login at 23:50 UTC and a new one at 00:10 are different days, so the reset is
        // asked for after twenty minutes; two logins on one UTC day ask for none.
        if (Clock.UtcNow.UtcDateTime.Date <= UserData.Instance.lastLogin.UtcDateTime.Date) return;

        // The account listens, because this scene is gone before a slow reply arrives.
        ClientSC.Off(Function.ResetDailyQuest, OnResetDailyQuest);
        // The listener was just taken off, so a second login does not add another and count one
        // reply twice.
        ClientSC.OnUntilDestroyed(UserData.Instance, Function.ResetDailyQuest, OnResetDailyQuest);
        ClientSC.Submit(Function.ResetDailyQuest);
    }

    /// <summary>
    /// The login is counted only once the reset is answered, so that the reset cannot wipe it.
    /// </summary>
    static void OnResetDailyQuest(JsonNode? reply) => ReportLogin();

    void OnUpdateUserName(JsonNode? reply)
    {
        Conclude("Name change successful");
        reply.GetField(ref UserData.Instance.playerName, Schema.userNickName);
        ReportLogin();
        SceneMN.LoadScene(SceneName.StartScene);
    }

    void OnSignUp(JsonNode? reply) => Conclude("Sign Up Sucessful", next: loginPanel);

    static void OnEmailVerificationCodeReceived(JsonNode? reply) =>
        PopupMN.ShowToast("Email verication code successfully sent to your email!");

    void OnEmailVerificationCodeCheck(JsonNode? reply) => Conclude("Email successfully verified!");

    void OnPasswordChanged(JsonNode? reply) => Conclude("Password successfully changed!");

    static void ReportLogin()
    {
        QuestManager.UpdateQuestProgress(QuestID.D_Login, 1);
        QuestManager.UpdateQuestProgress(QuestID.A_Login, 1);
    }

    /// <summary>
    /// Without a next panel all of them close, and outside the start scene the Continue button then
    /// appears.
    /// </summary>
    void Conclude(string toast, Widget? next = null)
    {
        ShowOnly(next);
        PopupMN.ShowToast(toast);
    }

    /// <summary>
    /// Null matches no panel, so it hides them all.
    /// </summary>
    void ShowOnly(Widget? shown)
    {
        foreach (var panel in panels) panel.Active = panel == shown;
    }
}
