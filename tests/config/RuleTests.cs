/*
 * Checks the JSON rule engine in two ways. The first test applies every line of Cases to Data
 * under two cultures and gathers all mismatches before it fails. The second goes through
 * IsMatchCondition, which reduces a rule to yes or no and supplies variables about the install and
 * the events sent so far. A new case needs only one more line in Cases, with the rule and its
 * expected result on either side of the arrow; if it needs other input, Data must grow without
 * changing what existing cases read.
 */
using System.Globalization;
using Kestrow.Analytics;
using Kestrow.Config;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pelmora.Headless;
using static Pelmora.Tests.ConfigTests.ConfigRig;

namespace Pelmora.Tests.ConfigTests;

public class RuleTests
{
    /// <summary>
    /// Holds one value of each kind that the rules treat differently. For missing, the null and the
    /// empty text count as absent, while 0 and false count as present. Unquoted names and single
    /// quotes are accepted by JToken.Parse and spare the escapes.
    /// </summary>
    private const string Data =
        "{a:1, b:'two', none:null, blank:'', zero:0, no:false, list:[1,2,3], empty:[],"
        + "deep:{x:{y:7}}, rows:[{n:1},{n:2}]}";

    // A rule over the data above, and its result.
    private const string Cases = """
        {var:'a'} => 1
        {var:'deep.x.y'} => 7
        {var:'list.1'} => 2
        {var:'deep.x'} => {y:7}
        {var:'absent.x'} => null
        {var:'b.Length'} => null
        {var:['absent',5]} => 5
        {var:['zero',5]} => 0
        {missing:['a','absent','none','blank','zero','no','deep.x.y','deep.z']} => ['absent','none','blank','deep.z']
        {missing:'absent'} => ['absent']
        {missing:[]} => []
        {missing:{merge:['a',['c','d']]}} => ['c','d']
        {missing_some:[1,['a','c']]} => []
        {missing_some:[2,['a','c','d']]} => ['c','d']
        {if:[{missing:['a']},'incomplete','complete']} => 'complete'
        {if:[false,1,{var:'zero'},2,3]} => 3
        {if:[false,1]} => null
        {'?:':[true,1,2]} => 1
        {'==':[{var:'a'},'1']} => true
        {'==':[0,false]} => true
        {'==':[{var:'b'},2]} => false
        {'==':[{var:'absent'},null]} => true
        {'==':[{var:'absent'},0]} => false
        {'===':[{var:'a'},1]} => true
        {'===':[{var:'a'},'1']} => false
        {'===':[{var:'absent'},null]} => true
        {'!=':[{var:'b'},'two']} => false
        {'!==':[1,'1']} => true
        {'!':{var:'empty'}} => true
        {'!':{var:'blank'}} => true
        {'!!':['0']} => true
        {'!!':{var:'deep'}} => true
        {and:[1,'',3]} => ''
        {or:[0,[],{var:'b'}]} => 'two'
        {'<':[0,{var:'a'},2]} => true
        {'<':[1,{var:'a'},2]} => false
        {'<=':[1,{var:'a'},1]} => true
        {'>':['2',1]} => true
        {'>':['10','9']} => false
        {'>=':['1.2.0','1.1.9']} => true
        {'<':['B','a']} => true
        {'<':[{var:'absent'},1]} => true
        {'>':[{var:'b'},1]} => false
        {'>':[{var:'absent'},1]} => false
        {'<':[10,'9']} => false
        {'<':['9',10]} => true
        {'+':[1,'2',0.5]} => 3.5
        {'+':['1','2']} => 3
        {'-':[2]} => -2
        {'-':[5,'2']} => 3
        {'*':[2,{var:'deep.x.y'}]} => 14
        {'/':[1,4]} => 0.25
        {'%':[7,4]} => 3
        {max:[1,3,2]} => 3
        {min:[1,3,2]} => 1
        {in:[2,{var:'list'}]} => true
        {in:['w',{var:'b'}]} => true
        {in:['x',['y']]} => false
        {in:['x',{var:'absent'}]} => false
        {cat:['n',{var:'a'},1.5,true]} => 'n11.5true'
        {substr:['pelmora',-4,2]} => 'mo'
        {substr:['pelmora',1,-4]} => 'el'
        {merge:[1,{var:'list'},'ab']} => [1,1,2,3,'ab']
        {map:[{var:'rows'},{'*':[{var:'n'},2]}]} => [2,4]
        {filter:[{var:'list'},{'%':[{var:''},2]}]} => [1,3]
        {reduce:[{var:'rows'},{'+':[{var:'current.n'},{var:'accumulator'}]},10]} => 13
        {all:[{var:'list'},{'>':[{var:''},0]}]} => true
        {all:[{var:'empty'},true]} => false
        {some:[{var:'rows'},{'==':[{var:'n'},2]}]} => true
        {none:[{var:'list'},{'>':[{var:''},2]}]} => false
        {'+':['1.5',0.25]} => 1.75
        {'*':['1.5',2]} => 3
        {max:['1.5',2]} => 2
        {'==':['1.5',1.5]} => true
        {'==':[1,'two']} => false
        {'!=':[1,'two']} => true
        {'!=':[{var:'a'},'1']} => false
        {'==':[true,1]} => true
        {'==':['1',true]} => true
        {'==':['',0]} => true
        {'==':['1.0','1']} => false
        {'==':[null,false]} => false
        {'===':[null,1]} => false
        {'!==':[{var:'absent'},null]} => false
        {'!==':[{var:'absent'},1]} => true
        {'<':['1.5',2]} => true
        {'>=':[{var:'absent'},0]} => true
        {'<':[false,1]} => true
        {'<':[{var:'absent'},'1']} => true
        {'>':['1.2',{var:'absent'}]} => true
        {'<=':['a','a']} => true
        {in:[1,'a1']} => true
        {in:['1',[1]]} => false
        {in:[2,[1,{'+':[1,1]}]]} => true
        {in:[null,[null]]} => true
        {in:[null,'nullable']} => true
        {in:[null,'none']} => false
        {cat:[1e20,'|',1e21,'|',0.000001,'|',1e-7,'|',-1.5e-9,'|',123.45,'|',-0]} => '100000000000000000000|1e+21|0.000001|1e-7|-1.5e-9|123.45|0'
        {cat:[{'/':[1,0]},'|',{'-':[{'/':[1,0]}]},'|',{'+':['x']},'|',0.1,'|',{'+':[0.1,0.2]}]} => 'Infinity|-Infinity|NaN|0.1|0.30000000000000004'
        {in:[1e21,'1e+21']} => true
        {in:[1,[null,1]]} => true
        {in:[{var:'absent'},['a']]} => false
        {substr:['pelmora',9]} => ''
        {substr:['pelmora',3,9]} => 'mora'
        {substr:['pelmora',-9,-9]} => ''
        {substr:[1.5,1]} => '.5'
        {cat:[null,'a']} => 'a'
        {if:['only']} => 'only'
        {'!':{var:'absent'}} => true
        {and:[true,{var:'absent'}]} => null
        {merge:[null,[null]]} => [null,null]
        {map:[{var:'absent'},1]} => []
        {filter:[{var:'absent'},true]} => []
        {reduce:[{var:'absent'},1,5]} => 5
        {all:[{var:'absent'},true]} => false
        {some:[{var:'absent'},true]} => false
        {none:[{var:'absent'},true]} => true
        [{var:'a'},2] => [1,2]
        {all_in:[[1.0,3],{var:'list'}]} => true
        {all_in:[[1,4],{var:'list'}]} => false
        {all_in:[[{n:2}],{var:'rows'}]} => true
        {all_in:[[],{var:'empty'}]} => true
        {all_in:[{var:'list'},{var:'list'}]} => false
        {any_in:[[4,3],{var:'list'}]} => true
        {any_in:[[],{var:'list'}]} => false
        {any_in:[['two'],{var:'b'}]} => false
        {any_in:[[1]]} => false
        {'+':''} => 0
        {'+':['Hey',1]} => NaN
        {'+':[[1],1]} => 2
        {'+':[1,'2',3,'4','',true,false,null]} => 11
        {'+':[[1,2],1]} => NaN
        {'-':''} => 0
        {'-':[1,'2',3,'4','',true,false,null]} => -9
        {'-':[[5],'2']} => 3
        {'-':['a']} => NaN
        {'*':''} => 0
        {'*':[[2],'3']} => 6
        {'*':[2,'a']} => NaN
        {'/':[[8],[2]]} => 4
        {'/':[4,'']} => Infinity
        {'/':[4]} => NaN
        {'%':[[7],[4]]} => 3
        {'%':[7]} => NaN
        {min:''} => 0
        {max:[[4],1]} => 4
        {max:['a',1]} => NaN
        {max:[]} => -Infinity
        {min:[]} => Infinity
        {'==':[[1],1]} => true
        {'==':[[1,2],'1,2']} => true
        {'==':[]} => true
        {'!=':[]} => false
        {'===':[[],[]]} => false
        {'===':[1]} => false
        {'!==':[1]} => true
        {'<':[[1],2]} => true
        {'>=':[[2],2]} => true
        {cat:['a',[1,2]]} => 'a1,2'
        {cat:[[1,[2,3]],[null,true]]} => '1,2,3,true'
        {cat:[[]]} => ''
        {substr:[[1,2],1]} => ',2'
        {in:[[2],'12']} => true
        {var:[['a']]} => 1
        {substr:[]} => ''
        {'+':[{},1]} => NaN
        {min:[1,{}]} => NaN
        {'==':[{},{}]} => false
        {'<':[{},1]} => false
        {} => {}
        {if:[{},'apple','banana']} => 'apple'
        {'?:':[{},1,2]} => 1
        {'!':[{}]} => false
        {'!!':[{}]} => true
        {if:[{'+':['x']},1,2]} => 2
        {and:[true,1,{}]} => {}
        {or:[{},1]} => {}
        {merge:[{},1]} => [{},1]
        {map:[[{}],{var:''}]} => [{}]
        {filter:[[1,0,'',[],{},null,'0',[0]],{var:''}]} => [1,{},'0',[0]]
        {all:[[1,{}],{var:''}]} => true
        {some:[[[],0,''],{var:''}]} => false
        {none:[[{}],{var:''}]} => false
        {and:[]} => false
        {or:[]} => false
        {'!':[]} => true
        {'!!':[]} => false
        {if:[]} => null
        {log:[]} => null
        {map:[]} => []
        {map:[{var:'list'}]} => [null,null,null]
        {map:[{var:'b'},1]} => []
        {filter:[]} => []
        {all:[]} => false
        {some:[]} => false
        {none:[]} => true
        {reduce:[]} => null
        {reduce:[{var:'list'},{'+':[{var:'current'},{var:'accumulator'}]}]} => 6
        {reduce:[{var:'rows'},{cat:[{var:'accumulator'},{var:'current.n'}]}]} => '12'
        """;

    /// <summary>
    /// Some results are easy to misjudge. Two texts are compared as text, so '10' is not greater
    /// than '9', but a number on either side makes the comparison numeric. An absent value is less
    /// than 1, yet does not equal 0. Empty lists are false, while {} and '0' are true. With a
    /// negative start, substr counts from the end: -4 in 'pelmora' begins at 'mora', and length 2
    /// leaves 'mo'. The reduce over rows starts from 10 and adds 1 and 2, giving 13.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Rules_give_the_standard_results(string culture) => Isolated.Run(() =>
    {
        // German writes the decimal point as a comma. An engine that followed the current culture
        // would join 1.5 as '1,5' and misread the text '1.5', so the same table has to pass under
        // both cultures.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // Started is not called: rules can be applied as soon as the packages are registered.
        using var rig = Boot();
        var wrong = new List<string>();
        foreach (var line in Cases.Split('\n'))
        {
            // The arrow with its spaces must occur once per line, as only the first two pieces are
            // used.
            var sides = line.Split(" => ");
            JToken? result = null;
            // An exception is recorded as that line's outcome, so one broken rule does not hide
            // the results of the rest. Data is parsed anew for each case, which keeps a rule from
            // affecting the next one through a changed token.
            var error = Record.Exception(() => result = Rules.Apply(JToken.Parse(sides[0]), JToken.Parse(Data)));
            // A rule whose result is null, such as {if:[false,1]}, must return a JSON null token.
            // A plain C# null means that Apply threw or returned nothing, and counts as wrong.
            if (result == null || Canonical(result) != Canonical(JToken.Parse(sides[1])))
                wrong.Add($"{line}, not {result?.ToString(Formatting.None)}{error?.Message}");
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        // The engine must not leave the caller's culture switched after its work.
        Assert.Equal(culture, CultureInfo.CurrentCulture.Name);

        // Lets a result held as 3.0 match an expected 3. Both sides go through the same
        // replacement, so a value such as 0.000001, whose text it also changes, still compares
        // equal to itself.
        static string Canonical(JToken value) => value.ToString(Formatting.None).Replace(".0", "");
    });

    [Fact]
    public void Conditions_see_the_install_and_the_latest_events_and_hold_only_when_plainly_true() => Isolated.Run(() =>
    {
        using var rig = Boot().Started();
        // Needs both names in the list of events. It is false at first because won has not been
        // sent, and turns true after SendEvent without a restart, so the variable is read afresh
        // for each evaluation.
        const string HasWon = "{all_in:[['lib_first_open_kestrow','won'],{var:'lib_event_names'}]}";
        Assert.False(Rules.IsMatchCondition(HasWon));
        rig.Hub.SendEvent("won");

        // An empty condition places no demand and holds. In the interpolated rules the doubled
        // braces stand for single ones; the version is quoted as text, while the version code is
        // written as a number.
        string[] holding =
        [
            "", HasWon, "{'===':[{var:'lib_user_type'},1]}", "{'>':[{var:'lib_fo_timestamp'},1700000000000]}",
            $"{{'==':[{{var:'lib_fo_vname'}},'{Application.Version}']}}",
            $"{{'==':[{{var:'lib_fo_vcode'}},{Application.VersionCode}]}}",
        ];
        Assert.All(holding, condition => Assert.True(Rules.IsMatchCondition(condition), condition));
        // Only the boolean true counts, so 1, the text 'true' and the truthy {} do not hold.
        // Malformed JSON and an unknown operator also give false here instead of an exception, so
        // a bad condition simply does not match.
        Assert.All(
            ["1", "'true'", "null", "{", "{}", "{unknown:[1]}"], rule => Assert.False(Rules.IsMatchCondition(rule)));
        // Both names are already taken by the variables used above, and registering one again is
        // refused rather than replacing its value.
        Assert.Throws<ArgumentException>(() => Rules.AddDynamicVariable("lib_user_type", () => 0));
        Assert.Throws<ArgumentException>(() => Rules.AddDynamicVariable("lib_fo_vname", () => 0));
    });
}
