/*
 * Accepts whatever MailAddress can parse, including display names; null gives false.
 */
using System.Net.Mail;

namespace Trelon;

public static class Mail
{
    public static bool Validate(string? email) => MailAddress.TryCreate(email, out _);
}
