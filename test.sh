#!/usr/bin/env bash
# Installs what is missing, builds everything, and runs every test, check and playthrough. It needs no display.
# The last line sums them up: each test counts as one, and so does each other step.
set -uo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

passed=0
failed=0

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

step() {
  echo "== $*"
  "$@"
  local status=$?
  if ((status == 0)); then passed=$((passed + 1)); else failed=$((failed + 1)); echo "== failed: $* (exit $status)"; return 1; fi
}

# A playthrough keeps one core busy for a minute, so it runs beside the other steps and is heard at the end. Each
# writes down its own exit status: on a busy machine process ids come round again within a run, and the shell forgets
# a finished child's status once a new child takes its id.
asides=()
aside() {
  local log
  log=$(mktemp)
  {
    "$@" >"$log" 2>&1
    echo $? >"$log.status"
  } &
  asides+=("$log $*")
}

hear_asides() {
  local entry log command status
  wait
  for entry in "${asides[@]}"; do
    read -r log command <<<"$entry"
    echo "== $command"
    status=$(cat "$log.status" 2>/dev/null)
    cat "$log"
    if [[ $status == 0 ]]; then passed=$((passed + 1)); else failed=$((failed + 1)); echo "== failed: $command (exit ${status:-unknown})"; fi
    rm -f "$log" "$log.status"
  done
}

tool() { dotnet tools/Duskhold.Tools/bin/Release/net10.0/Duskhold.Tools.dll "$@"; }

test_project() {
  local name results status
  name=$(basename "$1")
  results=$(mktemp)
  echo "== $name"
  dotnet "$1/bin/Release/net10.0/$name.dll" -noLogo -noColor -result-xml "$results"
  status=$?
  count() { grep -o '<assembly [^>]*' "$results" | grep -o " $1=\"[0-9]*\"" | tr -dc 0-9; }
  local good=$(count passed) bad=$(count failed)
  passed=$((passed + ${good:-0}))
  # A test run that breaks down reports no failed test, and must still fail.
  failed=$((failed + (${bad:-0} > 0 ? ${bad:-0} : status != 0)))
  rm -f "$results"
}

step require_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}" || finish
step dotnet build --configuration Release --verbosity quiet || finish
dotnet tool restore >/dev/null
step dotnet csharpier check .

# Each run plays on seeds of its own, so that in time every seed is tried. A playthrough's report names its seed, and
# one that fails lists the pilot's last steps: `tool play <name> --seed N` plays it again. PLAY_SEED fixes the first.
seed=${PLAY_SEED:-$((RANDOM % 10000 + 1))}
echo "== playthroughs from seed $seed"
aside tool play ending --seed "$seed"
aside tool play good-ending --seed "$((seed + 1))"
aside tool play dlc --seed "$((seed + 2))"
aside tool play challenge --seed "$((seed + 3))"
aside tool play fred-attack --seed "$((seed + 4))"
aside tool play endless --seed "$((seed + 5))"
aside tool play hidden-ending --seed "$((seed + 6))"
# The newcomer plays the prologue and the first chapter as a person would, from what the screen shows. Like a player it
# may lose, and says so; only a fault fails the step.
aside tool newcomer --seed "$((seed + 7))" --hero "$((seed % 2 + 1))"
# The better ending is played on Hell, where a run may be lost as a person's may: out of tries, or out of the story's
# days. It says so with its reason and goes on; only a fault (a breakdown, a stuck pilot, a standstill, or a win that
# does not end on the ending's screen with its achievements) fails the step.
aside tool play better-ending --seed "$((seed + 8))" --hero "$((seed % 2 + 1))"
for project in tests/*.Tests; do
  test_project "$project"
done
step tool check
step tool rehearse
step tool monkey --seeds 4 --frames 10000
hear_asides
finish
