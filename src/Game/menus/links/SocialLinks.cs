using Candlewick.Engine.Services;

namespace Candlewick.Game.Menus;

/// <summary>
/// Every outside address the menus link to, in one place. An empty address turns its link off; the links
/// are opened only through the system's checked URL opener.
/// </summary>
public static class SocialLinks
{
    /// <summary>The makers' page on the VK network.</summary>
    public static string VkPage { get; set; } = "";

    /// <summary>The makers' channel on Telegram.</summary>
    public static string TelegramChannel { get; set; } = "";

    /// <summary>Opens a configured address; false when it is not configured or the opener refused it.</summary>
    public static bool Open(string address) =>
        !string.IsNullOrWhiteSpace(address) && SystemServices.Current.OpenUrl(address);
}
