/*
 * Measures and asserts nothing: for 20 weapons it writes triangle counts, hull triangle counts and
 * build times at three settings to a text file, then the times of two Workshop.Create calls.
 */
using Brassline.Content;
using Brassline.Game;
namespace Brassline.Tests;
public class TmpMeasure : EngineTest {
 [Fact] public void M(){ var o=new System.Text.StringBuilder();
  for(int w=0;w<20;w++){ var m=Arsenal.Model(w).Get<WeaponModel>(); int top=m.Data.LevelCount-1;
   foreach(var (c,l) in new[]{(false,2),(false,top),(true,top)}){ var sw=System.Diagnostics.Stopwatch.StartNew(); int t=0,h=0;
    for(int p=0;p<5;p++){var x=m.Data.Get(new(p,l,0,0,c)); t+=x.TriangleCount; h+=x.Hull!.Indices.Length/3;}
    o.Append($"{t}+{h} {sw.ElapsedMilliseconds}ms | ");} o.AppendLine();}
  var s=System.Diagnostics.Stopwatch.StartNew(); Workshop.Create(); o.Append(s.ElapsedMilliseconds+" "); s.Restart(); Workshop.Create(); o.Append(s.Elapsed.TotalMilliseconds);
  // The folder has to exist, because WriteAllText creates only the file.
  File.WriteAllText("/tmp/weapons/m.txt",o.ToString()); } }
