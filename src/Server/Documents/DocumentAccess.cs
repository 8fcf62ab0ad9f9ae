using Server.Auth;
using Server.Http;

namespace Server.Documents;

/// <summary>Who may read and write which collections: "Events" is read by all and set by staff; "Players/&lt;id&gt;/…" is read
/// only by its owner and written by the server's steps; "ChatBox" is read by all and written through the chat route;
/// "GiftCode" is closed to every caller, staff too, and changed only by the gift-code procedures. Any other collection does not exist.</summary>
public static class DocumentAccess
{
    public const string Events = "Events";
    public const string Players = "Players";
    public const string ChatBox = "ChatBox";
    public const string GiftCode = "GiftCode";

    public static void CheckRead(DocumentPath path, Caller caller)
    {
        switch (path.Root)
        {
            case Events:
            case ChatBox:
                return;
            case Players:
                if (path.Segments.Count < 2 || caller.Owner == null || path.Segments[1] != caller.Owner) throw ApiException.Forbidden("another player's documents");
                return;
            case GiftCode:
                throw ApiException.Forbidden("closed to clients");
            default:
                throw ApiException.NotFound("no such collection");
        }
    }

    public static void CheckWrite(DocumentPath path, Caller caller)
    {
        switch (path.Root)
        {
            case Events:
                if (!caller.IsStaff) throw ApiException.Forbidden("read-only to clients");
                return;
            // Codes are created and claimed only through their procedures, which check the staff password and the limits.
            case GiftCode:
                throw ApiException.Forbidden("written through the gift-code procedures");
            case Players:
            case ChatBox:
                throw ApiException.Forbidden("written by the server");
            default:
                throw ApiException.NotFound("no such collection");
        }
    }
}
