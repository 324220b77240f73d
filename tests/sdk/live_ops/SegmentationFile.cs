using System.Diagnostics;
using System.Security.Cryptography;

namespace Brassline.Tests;

/// <summary>
/// Segmentation files made by flatc from the schema, so that our reader is checked against a writer that is not ours.
/// </summary>
static class SegmentationFile
{
    /// <summary>Regular segments 0 and 9 and test segment 1 compete for "who", and segment 0 sets every type of value.</summary>
    public static byte[] Sample { get; } = Compile("""
        {
          segments: [
            { bit_position: 0, configuration_groups: [
              { config: [{ key: "who", text_value: "a group without info" }] },
              { info: { id: "general", type: "main" },
                config: [
                  { key: "who", text_value: "first" },
                  { key: "flag", value_type: Bool, bool_value: true },
                  { key: "unset", value_type: Bool },
                  { key: "big", value_type: Long, long_value: 9007199254740993 },
                  { key: "ratio", value_type: Double, double_value: 2 },
                  { key: "list", value_type: JSON, text_value: "[\"2030-01-15T12:00:00Z\",\"größe\"]" }
                ],
                variants: [
                  { id: "A", config: [{ key: "who", text_value: "first A" }] },
                  { id: "B", config: [{ key: "who", text_value: "first B" }] }
                ] }
            ] },
            { bit_position: 9, configuration_groups: [
              { info: { id: "general" }, config: [{ key: "who", text_value: "second" }] }
            ] }
          ],
          test_segments: [
            { bit_position: 1, configuration_groups: [{ info: { id: "general" }, config: [{ key: "who", text_value: "test" }] }] }
          ]
        }
        """);

    public static byte[] With(string keyValue) =>
        Compile($$"""{ segments: [{ configuration_groups: [{ info: { id: "general" }, config: [{{keyValue}}] }] }] }""");

    public static string Md5(byte[] file) => Convert.ToHexStringLower(MD5.HashData(file));

    /// <summary>The schema may be edited on the way, to make files that the real one forbids.</summary>
    public static byte[] Compile(string json, Func<string, string>? editSchema = null)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("brassline-flatc-");
        try
        {
            string schema = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "overrides.fbs"));
            File.WriteAllText(Path.Combine(folder.FullName, "schema.fbs"), editSchema?.Invoke(schema) ?? schema);
            File.WriteAllText(Path.Combine(folder.FullName, "file.json"), json);
            using Process flatc = Process.Start(
                new ProcessStartInfo("flatc", "--binary schema.fbs file.json") { WorkingDirectory = folder.FullName })!;
            flatc.WaitForExit();
            Assert.Equal(0, flatc.ExitCode);
            return File.ReadAllBytes(Path.Combine(folder.FullName, "file.bin"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
