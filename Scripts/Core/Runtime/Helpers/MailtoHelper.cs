namespace Core.Runtime.Helpers;

/// <summary>Opens a new message in the user's mail program.</summary>
public static class MailtoHelper
{
    public static void SendMail(string address, string subject, string body)
    {
        // The address is escaped too, so that it cannot add fields of its own to the link.
        var recipient = Uri.EscapeDataString(address).Replace("%40", "@");
        var fields = $"subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        Platform.Host.OpenAddress(new Uri($"mailto:{recipient}?{fields}"));
    }
}
