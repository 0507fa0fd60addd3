#!/usr/bin/env bash
# Packs Pointwright.Rules as a NuGet package, builds the sample samples/ScoreAHand against that
# package (a PackageReference found through samples/nuget.config, not the project) and runs it on
# hands a player can check by eye. Each check prints "ok" or "not ok"; the last line is
# "sample: N passed, N failed". Any user who can write to the checkout can run it: the packages the
# sample restores go to artifacts/samples/packages, never to the user's ~/.nuget/packages.
set -uo pipefail
cd "$(dirname "$0")/.."
source scripts/dotnet.sh

passed=0 failed=0
log=$(mktemp)
trap 'rm -f "$log"; stop_build_servers' EXIT

pass() { echo "ok - $1"; passed=$((passed + 1)); }
fail() {
  echo "not ok - $1"
  [ -s "$log" ] && sed 's/^/    /' "$log"
  failed=$((failed + 1))
}
finish() {
  echo "sample: $passed passed, $failed failed"
  [ "$failed" -eq 0 ]
  exit
}

if ! need_dotnet samples/build.sh; then
  failed=1
  finish
fi

# The pack builds in src/Pointwright.Rules and everything lands under artifacts/.
if ! mkdir -p artifacts 2>/dev/null || [ ! -w artifacts ] || [ ! -w src/Pointwright.Rules ]; then
  echo "samples/build.sh: $(id -un) cannot write to artifacts/ and src/Pointwright.Rules/ in $PWD; run it as the checkout's owner"
  failed=1
  finish
fi

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -n 1)
package=artifacts/packages/Pointwright.Rules.$version.nupkg
packages=$PWD/artifacts/samples/packages
restored=$packages/pointwright.rules/$version
sample=samples/ScoreAHand

rm -f "$package"
if dotnet pack src/Pointwright.Rules/Pointwright.Rules.csproj -c Release -o artifacts/packages -nologo -v quiet >"$log" 2>&1 &&
    [ -f "$package" ]; then
  pass "the library packs as $package"
else
  fail "the library packs as $package"
  finish
fi

# The same folder as samples/nuget.config names, whatever NUGET_PACKAGES the caller has set.
if NUGET_PACKAGES=$packages dotnet restore "$sample/ScoreAHand.csproj" --force -nologo -v quiet >"$log" 2>&1 &&
    cmp -s "$package" "$restored/pointwright.rules.$version.nupkg" &&
    grep -A1 "\"Pointwright.Rules/$version\": {" "$sample/obj/project.assets.json" | grep -q '"type": "package"'; then
  pass "the sample restores the package just packed, as a package"
else
  fail "the sample restores the package just packed, as a package"
  finish
fi

: >"$log"
holds() {
  [ -f "$restored/lib/net10.0/Pointwright.Rules.dll" ] && [ -f "$restored/README.md" ] && [ -f "$restored/LICENSE" ] &&
    grep -q '<license type="expression">MIT</license>' "$restored/pointwright.rules.nuspec" &&
    grep -q '<readme>README.md</readme>' "$restored/pointwright.rules.nuspec" &&
    grep -q 'name="F:Pointwright.Rules.Hands.Yaku.Riichi"' "$restored/lib/net10.0/Pointwright.Rules.xml"
}
if holds; then
  pass "the package holds the library, its XML documentation, its README and its licence"
else
  fail "the package holds the library, its XML documentation, its README and its licence"
fi

if dotnet build "$sample/ScoreAHand.csproj" -c Release --no-restore -nologo -v quiet -clp:ErrorsOnly >"$log" 2>&1; then
  pass "the sample builds against the package"
else
  fail "the sample builds against the package"
  finish
fi

# expect WHAT EXIT-STATUS ARGUMENTS... <<< "what the sample prints (a refusal: on its error output)"
expect() {
  local what=$1 status=$2 expected actual code
  shift 2
  expected=$(cat)
  actual=$(dotnet "$sample/bin/Release/net10.0/ScoreAHand.dll" "$@" 2>&1)
  code=$?
  if [ "$code" -eq "$status" ] && [ "$actual" = "$expected" ]; then
    : >"$log"
    pass "$what"
  else
    diff <(echo "$expected") <(echo "$actual") >"$log"
    echo "exit status $code, expected $status" >>"$log"
    fail "$what"
  fi
}

expect "an open tanyao won by ron: 1 han 30 fu, 1000" 0 "234567m55s234p [678p]" <<'OUT'
234567m55s23p4p [678p]
  Tanyao (断幺九): 1 han
1 han 30 fu
Ron: 1000
OUT

expect "the dealer's riichi pinfu tsumo: 3 han 20 fu, 1300 from each" 0 123456m234p67s55p8s riichi tsumo dealer <<'OUT'
123456m234p67s55p8s
  Riichi (立直): 1 han
  Tsumo (門前清自摸和): 1 han
  Pinfu (平和): 1 han
3 han 20 fu
Tsumo: 1300 from each player, 3900 in all
OUT

expect "riichi, tsumo, pinfu, tanyao and a dora: a mangan, 4000 and 2000" 0 234567m234p67s55p8s riichi tsumo dora=4m <<'OUT'
234567m234p67s55p8s
  Riichi (立直): 1 han
  Tsumo (門前清自摸和): 1 han
  Pinfu (平和): 1 han
  Tanyao (断幺九): 1 han
  Dora (ドラ): 1 han
5 han 20 fu, Mangan
Tsumo: 4000 from the dealer, 2000 from each other player, 8000 in all
OUT

expect "14 han of one suit with two dora: a kazoe yakuman" 0 22334455667788m riichi dora=7m <<'OUT'
2233445566778m8m
  Riichi (立直): 1 han
  Pinfu (平和): 1 han
  Tanyao (断幺九): 1 han
  Ryanpeikou (二盃口): 3 han
  Chinitsu (清一色): 6 han
  Dora (ドラ): 2 han
14 han 30 fu, Kazoe yakuman
Ron: 32000
OUT

expect "thirteen orphans won on the pair: a double yakuman, 64000" 0 19m19p19s1234567z1m <<'OUT'
19m19p19s1234567z1m
  Kokushi musou (13-sided wait) (国士無双十三面待ち): Double yakuman
Double yakuman
Ron: 64000
OUT

expect "a hand of 13 tiles is refused with the line that says so" 1 123m456p789s2345s <<'OUT'
123m456p789s2345s: 14 concealed tiles expected (the winning tile last), 13 given
OUT

expect "a closed ron with no yaku is refused" 1 123m456p789s2345s5s <<'OUT'
123m456p789s2345s5s: no yaku: a hand needs one to win, and dora are not yaku
OUT

finish
