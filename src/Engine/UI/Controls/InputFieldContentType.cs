namespace Emberkite.Engine.UI;

/// <summary>Which characters an input field accepts.</summary>
public enum InputFieldContentType
{
    /// <summary>Any printable character.</summary>
    Standard,

    /// <summary>ASCII letters and digits.</summary>
    Alphanumeric,

    /// <summary>Letters with each word capitalised, single spaces and one apostrophe.</summary>
    Name,

    /// <summary>Digits with an optional leading minus.</summary>
    IntegerNumber,
}
