using System.Runtime.Serialization;

namespace Zeltor.Analytics;

/// <summary>The kind of window that opened over a screen.</summary>
public enum AnalyticsPopupType
{
    [EnumMember(Value = "dialog")]
    Dialog = 0,

    [EnumMember(Value = "popUp")]
    PopUp = 1,

    [EnumMember(Value = "offer")]
    Offer = 2,
}
