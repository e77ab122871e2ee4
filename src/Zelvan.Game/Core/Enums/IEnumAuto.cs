namespace Zelvan.SDK.Core;

/// <summary>An open enumeration that generates values besides its declared ones.</summary>
public interface IEnumAuto<T>
{
    T GetValue(string _fieldName, object? _currentValue);

    IEnumerable<KeyValuePair<string, T>> GetAutoValues();
}
