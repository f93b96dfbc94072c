# Runs the game on a virtual screen with a data folder of its own, and gives the checks their verbs.
# Source it with $program set to the built Waylay.dll. Coordinates are window pixels, 540 x 960, from the top left.

work=$(mktemp -d)
export XDG_DATA_HOME=$work/data
save=$XDG_DATA_HOME/Waylay/savefile.sav

# Nothing the game shows may wait for a click here.
export CI=true

# Nothing listens on this port, so the game finds itself offline and no request leaves the machine.
export http_proxy=http://127.0.0.1:9 https_proxy=http://127.0.0.1:9 no_proxy= NO_PROXY=
unset WAYLAND_DISPLAY

clean_up() {
  local started
  started=$(jobs -pr)
  [[ -z $started ]] || kill $started 2>/dev/null || true
  wait
  rm -rf "$work"
}
trap clean_up EXIT

fail() {
  echo "FAILED: $*"
  [[ ! -s $work/game.log ]] || { echo "The game printed:"; tail -n 40 "$work/game.log"; }
  [[ ! -s $work/screen.png ]] || { mkdir -p artifacts && cp -v "$work/screen.png" artifacts/window-check.png; }
  if has_not_ended; then kill -KILL "$game"; fi
  exit 1
} >&2

# await WHAT COMMAND...: waits for the command to succeed, long enough for a busy machine.
await() {
  local deadline=$((SECONDS + 30))
  until "${@:2}" 2>/dev/null; do
    ((SECONDS < deadline)) || fail "waited in vain for $1"
    sleep .1
  done
}

start_screen() {
  Xvfb -displayfd 3 -screen 0 1280x1200x24 -nolisten tcp 3>"$work/display" &>/dev/null &
  await "the virtual screen" test -s "$work/display"
  export DISPLAY=":$(<"$work/display")"
  openbox &>/dev/null &
  await "the window manager" wmctrl -m >/dev/null
}

find_window() { window=$(xdotool search --onlyvisible --name '^Waylay$'); }
has_not_ended() { [[ ${game:-} ]] && kill -0 "$game" 2>/dev/null; }
has_ended() { ! has_not_ended; }

# start_game [COMMAND...]: from another folder, since the game must find its resources from anywhere; through the
# command, such as a tracer, where one is given.
start_game() {
  env -C "$work" "$@" dotnet "$program" &>"$work/game.log" &
  game=$!
  await "a window titled Waylay" find_window
}

close_window() { wmctrl -i -c "$window"; }

expect_clean_exit() {
  await "the game to end" has_ended
  wait "$game" || fail "the game ended with code $?"
  ! grep -q '^Error' "$work/game.log" || fail "the game logged an error"
}

# expect_refusal TEXT [ENV OPTION...]: the game does not start, and says why in one line.
expect_refusal() {
  local said code=0
  said=$(timeout 30 env "${@:2}" dotnet "$program" 2>&1) || code=$?
  ((code > 0 && code < 100)) || fail "expected a refusal, got code $code: $said"
  [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "expected one line with '$1', got: $said"
}

# The press and the release follow each other at once, within one frame.
quick_click() { xdotool mousemove --window "$window" "$1" "$2" sleep .1 mousedown 1 mouseup 1; }

take_picture() { import -silent -window "$window" "$work/screen.png"; }

# A cleared window has a colour or two; drawn art has hundreds.
shows_art() { take_picture && (($(identify -format %k "$work/screen.png") > 200)); }

save_holds() { grep -qF -- "$1" "$save"; }
save_time() { stat -c %y "$save"; }
saved_since() { [[ -e $save && $(save_time) != "$1" ]]; }
