/*
 * Reads and writes the device's preferences, with Own putting the current user's id before the key
 * so that users of one device keep separate values.
 */
namespace Embertrail.Game;

/// <summary>The device's preferences, under keys of the user who is logged in.</summary>
public sealed class PlayerPrefsMN
{
    public string currentUser { get; private set; } = "";

    static Preferences Store => World.Current.Device.Preferences;

    /// <summary>
    /// Call this before reading or writing a user's values; it changes only the prefix, and values
    /// stored under the former user stay where they are.
    /// </summary>
    public void SetCurrentUser(string userId) => currentUser = userId;

    public string GetString(string key, string defaultValue = "") => Store.Get(Own(key), defaultValue);

    public int GetInt(string key, int defaultValue = 0) => Store.Get(Own(key), defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Store.Get(Own(key), defaultValue);

    public void SetString(string key, string value) => Store.Set(Own(key), value);

    public void SetInt(string key, int value) => Store.Set(Own(key), value);

    public void SetFloat(string key, float value) => Store.Set(Own(key), value);

    public bool HasKey(string key) => Store.Has(Own(key));

    public void DeleteKey(string key) => Store.Delete(Own(key));

    /// <summary>Empties the whole store, not only this user's part.</summary>
    public void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// For user 42 the key volume becomes 42_volume.
    /// </summary>
    string Own(string key) => $"{currentUser}_{key}";
}
