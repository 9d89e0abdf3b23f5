namespace SixStreets.Game.UI;

/// <summary>A picture and its caption. The offsets count from the middle of the screen.</summary>
public sealed record PopUpContent(
    Sprite? assigningImg,
    Vector2 offsetInRectTransform,
    Vector2 textOffsetInRectTransform,
    string desiredText,
    Vector2 contentImageSize,
    Vector2 contentTextSize);
