/*
 * Turns what the account panels collect into server requests. Each method picks a function and its
 * fields, and Request packs them into JSON, raises the loading overlay and submits. Nothing is
 * returned: the replies reach the handlers that OnEnabled registers, which lower the overlay
 * again.
 */
namespace Embertrail.Game;

public sealed partial class LoginMN
{
    public static void SubmitLogin(string username, string password) =>
        Request(Function.UserLogin, (Schema.userName, username.Trim()), (Schema.userPass, password.Trim()));

    /// <summary>
    /// Trimmed just as SubmitLogin does, or a password registered with a trailing space would not
    /// match at login.
    /// </summary>
    public static void SubmitSignUp(string username, string password) =>
        Request(Function.UserRegister, (Schema.userName, username.Trim()), (Schema.userPass, password.Trim()));

    /// <summary>
    /// The ID comes from the account's data, so a login must have been accepted first.
    /// </summary>
    public static void SubmitNameChange(string playername) =>
        Request(Function.UpdateUserNickName, (Schema.uID, UserData.Instance.ID), (Schema.userNickName, playername));

    public static void SubmitRequestVerificationCode(string email) =>
        Request(Function.GetVerifyEmailCode, (Schema.userEmail, email));

    public static void SubmitVerificationCode(string email, string verificationCode) =>
        Request(Function.CheckVerifyEmailCode, (Schema.userEmail, email), (Schema.verifyCode, verificationCode));

    public static void SubmitResetPassword(string email, string verificationCode, string password) => Request(
        Function.ChangeNewPassword,
        (Schema.userEmail, email), (Schema.verifyCode, verificationCode), (Schema.userPass, password));

    /// <summary>Logs in with a name and a password that are kept on this device.</summary>
    public static void LoginLocal() =>
        SubmitLogin(World.Device.Preferences.Get("Username", ""), World.Device.Keyring.Read("Password") ?? "");

    static void Request(Function func, params ReadOnlySpan<(Schema Key, string Text)> fields)
    {
        var json = new JsonObject();
        foreach (var (key, text) in fields) json.AddField(key, text);
        Loading.ShowLoading();
        ClientSC.Submit(func, json);
    }
}
