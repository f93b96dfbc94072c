namespace Waylay.Desktop;

/// <summary>Where the stand-ins write what a real service would send away: one JSON object a line. Safe on any thread.</summary>
sealed class EventLog(string logFolder, TimeProvider clock) : IDisposable
{
    public const string FileName = "events.jsonl";

    readonly RollingFile file = new(logFolder, FileName, "previous-" + FileName, startsAfresh: false);

    public void Write(string service, string name, params (string Name, object? Value)[] parameters) =>
        file.Append(Json.Write(writer =>
        {
            writer.WriteString("time", clock.GetUtcNow());
            writer.WriteString("service", service);
            writer.WriteString("event", name);
            writer.WriteStartObject("parameters");
            foreach (var parameter in parameters)
            {
                writer.WritePropertyName(parameter.Name);
                writer.WriteValue(parameter.Value);
            }

            writer.WriteEndObject();
        }));

    public void Dispose() => file.Dispose();
}
