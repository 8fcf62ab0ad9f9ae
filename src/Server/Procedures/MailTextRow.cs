namespace Server.Procedures;

/// <summary>The texts of one mail: title, body and its reward lists.</summary>
public sealed record MailTextRow(string Title, string Content, string ResType, string ResId, string ResNumber, string ResCustom);
